namespace Zelmoria.Events;

/// <summary>Shows the first event text as it stands. Only a save can hold one.</summary>
public sealed class TipsEvent(int beginDay = 0) : GameEvent(GameEventType.event_tips, beginDay)
{
    public override bool Update(int day)
    {
        PopBoxInfo tip = Dialog.Ask(EventTextId.GangDemand.Text(), BoxClick) with { btnTitle = ["ok", "", ""] };
        tip.WithClose().Show();
        return true;
    }

    private int BoxClick(int type) => Finish();
}
