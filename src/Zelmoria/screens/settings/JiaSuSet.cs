/*
 * Lets the player choose the game speed and watch a video for more speed-up days. One index ties
 * it together: it is the position in Speeds and in TogglePaths, and it is what the hotel record
 * stores. Each change goes to the record first, and UpdateShow then redraws the panel from there.
 */
namespace Zelmoria.Screens;

/// <summary>The speed panel. The two fastest speeds use up speed-up days, which a video tops up.</summary>
public sealed class JiaSuSet : UIPanel, IUIManager
{
    /// <summary>
    /// The record keeps a position and not a speed: index 2 means 4. Reordering would change what a
    /// stored index stands for.
    /// </summary>
    private static readonly int[] Speeds = [1, 2, 4, 5];
    private static readonly string[] TogglePaths = ["Panel/Panel", "Panel/Panel2", "Panel2/Panel", "Panel2/Panel2"];

    /// <summary>The line with the speed-up days left.</summary>
    private Label jiasudaytext = null!;
    private Label adsdestext = null!;
    private Toggle[] toggles = [];

    public static int SpeedCount => Speeds.Length;

    private static HotelInfo Record => Hotel.GetHotelInfo();

    /// <summary>The speed that an index stands for.</summary>
    public static int GetJiaSuValue(int index) => Speeds[index];

    /// <summary>The speed-up days that a video brings.</summary>
    public static int GetJiaSuDay() => 500;

    public override void Init()
    {
        (jiasudaytext, adsdestext) = (Find<Label>("plane/days"), Find<Label>("plane/des"));
        toggles = [.. TogglePaths.Select(path => Find<Toggle>($"plane/{path}/Toggle1"))];
        foreach ((Toggle toggle, int speed) in toggles.Zip(Speeds))
        {
            toggle.SetText("Background/Label", TextId.Speed.Text(speed));
        }

        Hide();
    }

    public override void Show()
    {
        base.Show();
        UpdateShow();
    }

    public void UpdateShow()
    {
        jiasudaytext.Text = TextId.SpeedUpDaysLeft.Text(Record.GetJiaSuDay());
        Updatetog(Record.JiaSuIndex);
    }

    public void Updatetog(int index) => toggles.TurnOnOnly(index);

    public void TogClick(int index)
    {
        // Indexes below FirstSuperSpeed need no speed-up days; from there on at least one has to
        // be left.
        if (index < HotelInfo.FirstSuperSpeed || Record.GetJiaSuDay() > 0)
        {
            Record.JiaSuIndex = index;
        }
        else
        {
            Toast.Good(TextId.SpeedUpUsedUp.Text());
        }

        // Also runs after a refusal, which moves the toggles back to the stored speed.
        UpdateShow();
    }

    public void SureClick()
    {
        MainScreen.UpdateHotleInfo();
        Hide();
    }

    public void PlayAdsClick() => RewardedVideo.Request(PlayAdsCallBack);

    private void PlayAdsCallBack(PalyAdsInfo info)
    {
        // A video that was not watched adds no days.
        if (info.IsWatched)
        {
            AddDayEvent();
        }
    }

    private void AddDayEvent()
    {
        Record.AddJiaSuDay(GetJiaSuDay());
        Toast.Good(TextId.SpeedUpDaysAdded.Text(GetJiaSuDay()));
        UpdateShow();
    }
}
