namespace Zelmoria.Events;

/// <summary>
/// Something that happens to the hotel. It is stepped once a day from its begin day until it is done.
/// Every event can be made without arguments, for <see cref="Open"/> to fill in.
/// </summary>
public class GameEvent(int beginDay = 0)
{
    /// <summary>The end day of an event that runs until it ends itself.</summary>
    protected const int OpenEnded = -1;

    protected GameEvent(GameEventType type, int beginDay, int? endDay = null, EventPriority priority = EventPriority.low)
        : this(beginDay) => (EventType, EndDay, Priority) = (type, endDay ?? beginDay, priority);

    public EventPriority Priority { get; set; } = EventPriority.low;

    public GameEventType EventType { get; set; }

    public int BeginDay { get; protected set; } = beginDay;

    public int EndDay { get; protected set; } = beginDay;

    /// <summary>The number of steps taken so far.</summary>
    public int StepDay { get; protected set; }

    public bool IsDone { get; protected set; }

    /// <summary>The day of the next step.</summary>
    public int DueDay => BeginDay + StepDay;

    /// <summary>The hotel's star level, by which most sums and reputation changes scale.</summary>
    protected static int Stars => Hotel.HotelLvl;

    public virtual bool IsCanBegin(int day) => day >= DueDay;

    public virtual void Stop() => IsDone = true;

    public virtual bool Step(int day)
    {
        if (!IsCanBegin(day))
        {
            return false;
        }

        StepDay++;
        return Update(day);
    }

    /// <summary>One step. True takes this frame's turn, as a rule because a dialog has opened; false lets the queue go on.</summary>
    public virtual bool Update(int day) => false;

    public virtual string Save() =>
        Xml.Format($"""<event type="{(int)EventType}" beginday="{BeginDay}" endday="{EndDay}" stepday="{StepDay}" {SaveOther()} /> """);

    public virtual void Open(XmlElement elm)
    {
        EventType = (GameEventType)elm.Int("type");
        BeginDay = elm.Int("beginday", -SaveLimits.Count, SaveLimits.Count);
        EndDay = elm.Int("endday", -SaveLimits.Count, SaveLimits.Count);
        StepDay = elm.Count("stepday");
        OpenOther(elm);
    }

    /// <summary>The attributes for a subclass's own state.</summary>
    public virtual string SaveOther() => "";

    public virtual void OpenOther(XmlElement elm)
    {
    }

    /// <summary>A share of the hotel's money, computed in single precision.</summary>
    protected static long ShareOfMoney(float share) => (long)(Hotel.HotelMoney * share);

    protected int GetDuration() => EndDay - BeginDay + 1;

    /// <summary>Which day of the event this is, counted from 1.</summary>
    protected int GetWhatDay(int day) => day - BeginDay + 1;

    /// <summary>Ends the event and closes its dialog.</summary>
    protected int Finish()
    {
        IsDone = true;
        return DialogResult.Close;
    }

    /// <summary>Ends the event without a dialog, but still takes the frame's turn.</summary>
    protected bool EndQuietly() => IsDone = true;

    /// <summary>Ends the whole game, unsaved.</summary>
    protected int GameOver()
    {
        Game.Instance.BackToMainUI();
        return Finish();
    }
}
