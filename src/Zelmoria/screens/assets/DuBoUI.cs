/*
 * Runs the dice game as a small state machine driven by Update. BtnClick checks the stake, then
 * BeginRandom fixes the bet and the final face before the die starts to tumble. Update shows
 * passing faces until randomSize reaches 0, then shows the fixed face and settles the money.
 * SetDuBoState keeps the cover and the buttons in step with playstate, so the state should change
 * only through it. A new roll can start from the end state without going back to ready.
 */
using static Zelmoria.Screens.DuBoState;

namespace Zelmoria.Screens;

/// <summary>The dice game: pick a face; a hit pays four times the stake, a miss loses it.</summary>
public sealed class DuBoUI : UIPanel, IUIManager, IBehaviour
{
    /// <summary>
    /// Roll and Leave are also the names of the buttons under btnlist, where Init looks them up.
    /// </summary>
    public const int Roll = 0;
    public const int Leave = 1;
    public const int Faces = 6;
    public const int Payout = 4;

    /// <summary>Few enough that a stake, and four times it, fit in 64 bits.</summary>
    public const int MaxStakeDigits = 18;

    private const int MaxSuggestion = 10_000_000;
    /// <summary>
    /// Float rounding matters here: five additions of 0.02f stay just under 0.1f, so the face
    /// changes on every sixth update.
    /// </summary>
    private const float stepTime = 0.1f;
    private const float StepPerFrame = 0.02f;

    private Label titletext = null!;
    private Label destext = null!;
    private Label moneyText = null!;
    private InputField inputfield = null!;
    private Button cancleBtn = null!;
    private Button beginBtn = null!;
    private Label pointText = null!;
    private Label resText = null!;
    private Image die = null!;

    /// <summary>The cover that takes all input during a roll.</summary>
    private Node blackNode = null!;
    private Toggle[] togglegroup = [];
    private DuBoState playstate;

    /// <summary>The face that the roll will end on.</summary>
    private int randomPoint = 1;

    /// <summary>The tumbles left.</summary>
    private int randomSize = 10;

    /// <summary>The face on show, or 0 before the first roll.</summary>
    private int curpoint;
    private float curStep;
    /// <summary>
    /// The stake and face as they were when the roll began; SettleBet reads these and not the
    /// controls.
    /// </summary>
    private (long Stake, int Face) bet;

    /// <summary>The smallest stake.</summary>
    public static int MinMoney() => 10_000;

    public override void Init()
    {
        Node plane = Find("plane");
        (titletext, destext, moneyText) = (plane.Find<Label>("title"), plane.Find<Label>("des"), plane.Find<Label>("money"));
        (die, pointText, resText) = (plane.Find<Image>("die"), plane.Find<Label>("point"), plane.Find<Label>("result"));
        (beginBtn, cancleBtn) = (plane.Find<Button>($"btnlist/{Roll}"), plane.Find<Button>($"btnlist/{Leave}"));
        // Kept in face order, so the toggle at index 0 is face 1. SetSelPoint and GetSetPoint rely
        // on this shift by one.
        togglegroup = [.. Enumerable.Range(1, Faces).Select(face => plane.Find<Toggle>($"faces/{face}"))];
        blackNode = Find("cover");
        inputfield = plane.Find<InputField>("stake/InputField");
        inputfield.Text = $"{MinMoney()}";
        SetSelPoint(1);
        Hide();
    }

    /// <summary>
    /// The stake and the picked face are set in Init and not here, so they survive closing and
    /// reopening the panel.
    /// </summary>
    public override void Show()
    {
        base.Show();
        UpdateMoney();
        SetDuBoState(DuBoState_ready);
    }

    public void UpdateMoney() => moneyText.Text = TextId.TotalFunds.Line(Hotel.GetHotelMoneyStr());

    public void SetSelPoint(int index) => togglegroup.TurnOnOnly(index - 1);

    /// <summary>The picked face, or 0 when there is none.</summary>
    public int GetSetPoint() => Array.FindIndex(togglegroup, toggle => toggle.IsOn) + 1;

    /// <summary>
    /// Text that is empty, not a number or too large for a long gives 0, which BtnClick then turns
    /// down as too small.
    /// </summary>
    public long GetInputMoney() => long.TryParse(inputfield.Text, out long stake) ? stake : 0;

    public void BtnClick(int type)
    {
        long stake = GetInputMoney();
        if (type != Roll)
        {
            Hide();
            Achievements.Save();
        }
        else if (inputfield.Text.Length > 0 && stake > Hotel.HotelMoney)
        {
            Dialog.CannotAfford();
        }
        else if (stake < MinMoney())
        {
            Toast.Error(TextId.StakeTooSmall.Text());
        }
        else
        {
            BeginRandom();
        }
    }

    /// <summary>Suggests a stake of 5 to 10 % of the money, in whole hundreds.</summary>
    public void RandomMoney()
    {
        // The cast drops the fraction and the integer division drops the last two digits: 7 % of
        // 1,234,567 is 86,419 and becomes 86,400. The clamp below outranks the percentage, so 7 %
        // of 50,000, which is 3,500, is raised to 10,000.
        long stake = (long)(Rng.Between(0.05f, 0.1f) * Hotel.HotelMoney) / 100 * 100;
        inputfield.Text = $"{Math.Clamp(stake, MinMoney(), MaxSuggestion)}";
    }

    void IBehaviour.Update()
    {
        if (playstate != DuBoState_ing || (curStep += StepPerFrame) < stepTime)
        {
            return;
        }

        curStep = 0;
        randomSize--;
        // A repeat of the face on show is drawn again once, so that the die mostly appears to
        // move; the second draw may still repeat it.
        int face = DrawFace();
        if (face == curpoint && randomSize > 0)
        {
            face = DrawFace();
        }

        if (randomSize == 0)
        {
            // The last tumble drops the drawn face for the one fixed in BeginRandom. Leaving the
            // rolling state stops further updates from getting past the check above, so a bet is
            // settled once.
            face = randomPoint;
            SetDuBoState(DuBoState_end);
            SettleBet();
        }

        ShowFace(face);
    }

    /// <summary>
    /// The bound is one past the last face, since Range leaves out its upper end.
    /// </summary>
    private static int DrawFace() => Rng.Range(1, Faces + 1);

    private void BeginRandom()
    {
        // BtnClick has checked the stake by now. No money moves until SettleBet, and the roll is
        // counted for the achievements here, whatever its outcome.
        bet = (GetInputMoney(), GetSetPoint());
        Rng.ReseedFromClock();
        randomPoint = DrawFace();
        randomSize = Rng.Range(40, 55);
        SetDuBoState(DuBoState_ing);
        Achievements.AddShaiZiCount();
    }

    private void SettleBet()
    {
        // The stake is not taken beforehand, so a win adds the full payout on top: a stake of
        // 10,000 ends as 40,000 more or 10,000 less.
        if (randomPoint == bet.Face)
        {
            resText.Text = TextId.DiceWon.Text($"{bet.Stake.AsMoney()} X {Payout}");
            Hotel.AddMoney(bet.Stake.Times(Payout));
        }
        else
        {
            resText.Text = TextId.DiceLost.Text(bet.Stake.AsMoney());
            Hotel.DeductMoney(bet.Stake);
        }

        UpdateMoney();
    }

    private void ShowFace(int face)
    {
        die.Frame = curpoint = face;
        pointText.Text = face == 0 ? "" : TextId.DicePoints.Text(face);
    }

    /// <summary>Moves the game on to a state.</summary>
    private void SetDuBoState(DuBoState state)
    {
        playstate = state;
        blackNode.Active = state == DuBoState_ing;
        beginBtn.Interactable = state != DuBoState_ing;
        GlobaleData.SetBtnEnabled(cancleBtn, state != DuBoState_ing);
        // The result stays readable after a roll and is cleared when the next one starts or the
        // panel is shown again.
        if (state != DuBoState_end)
        {
            resText.Text = "";
        }

        // Only the ready state blanks the die; a new roll starts from the face that the last one
        // left.
        if (state == DuBoState_ready)
        {
            curStep = 0;
            ShowFace(0);
        }
    }
}
