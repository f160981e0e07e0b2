namespace Zelmoria.Core;

/// <summary>The day clock. It turns frames into days and lets the event queue run once a day's step is complete.</summary>
public sealed class TurnBased : Node, IBehaviour, IGameManager
{
    private const float stepTime = 0.4f;
    private const float StepPerFrame = 0.01f;

    private float curStep;
    private float pauseStep;

    public bool IsPAUSE { get; set; }

    public void InitInfo() => Reset();

    public void Reset() => (curStep, pauseStep, IsPAUSE) = (0, 0, true);

    public void NextDay() => curStep = 0;

    void IBehaviour.Update()
    {
        Achievements.UpdatePlayAdsCD(Stage.FrameTime);
        float step = Hotel.GetHotelInfo().GetSpeed() * StepPerFrame;
        if (IsPAUSE)
        {
            pauseStep += step;
            if (stepTime <= pauseStep)
            {
                Game.Instance.PauseDay();
                pauseStep = 0;
            }
        }
        else
        {
            curStep += step;
            if (stepTime <= curStep && !GameEventUpdate())
            {
                DailySettlement();
            }
        }
    }

    void IBehaviour.Quit() => Log.Info("游戏退出了！！");

    /// <summary>Whether this frame is taken, by an open panel or by an event of the current day.</summary>
    private static bool GameEventUpdate() => Game.Instance.IsClockHeld || Hotel.GameEventM.UpdateEvent(Hotel.Day);

    private static void DailySettlement()
    {
        if (Hotel.IsMonthBegin())
        {
            Hotel.SaveFile(GameDataManager.AutosaveSlot);
        }

        Hotel.GameEventM.AddDailySettlementEvent();
    }
}
