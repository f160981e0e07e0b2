namespace Zelmoria.Tests.Events;

/// <summary>Drives events through the real queue and their real dialogs.</summary>
public abstract class EventTest : HotelTest
{
    protected static GameEventManager Queue => Hotel.GameEventM;

    protected static bool IsOver => Queue.Events.All(queued => queued.IsDone);

    /// <summary>Starts from a staffed two-star hotel with five million, on the event's begin day.</summary>
    protected void Given(GameEvent queued, Action<SlotFile>? more = null) => game.Prepare(file =>
    {
        file.Day(queued.BeginDay).Stars(2).Money(5_000_000).CoreStaff().Queue(queued);
        more?.Invoke(file);
    });

    /// <summary>One pass of the queue with the given draws; answers whether an event took it.</summary>
    protected static bool Pass(params object[] draws)
    {
        bool isTaken = false;
        WithDraws(draws, () => isTaken = Queue.UpdateEvent(Hotel.Day));
        return isTaken;
    }

    /// <summary>Moves the calendar on, stepping the queue once each day, up to the morning of the given day.</summary>
    protected static void SkipTo(int day)
    {
        for (Hotel.NextDay(); Hotel.Day < day; Hotel.NextDay())
        {
            Queue.UpdateEvent(Hotel.Day);
            Assert.False(Popup.IsShowIng());
        }
    }

    protected void Press(TextId button, params object[] draws) => WithDraws(draws, () => game.Click(button));

    protected void Watch(TextId button, params object[] draws)
    {
        game.Click(button);
        WithDraws(draws, game.WatchVideo);
    }

    protected void SaveAndLoad() => game.Prepare(_ => { });

    /// <summary>Presses the last button of an event, which must close the dialog and end the event.</summary>
    protected void Conclude(TextId button = TextId.Ok, params object[] draws)
    {
        Press(button, draws);
        Assert.Equal((false, true), (game.IsAsking, IsOver));
    }

    protected void AssertListsPeople(TextId button, string title, int count)
    {
        game.Click(button);
        Assert.Equal((title, count), (game.TextAt("PeopleListUI/title"), game.Rows("PeopleListUI/list").Count));
        game.Click("返回");
    }

    /// <summary>After an ending, both a load and a new game must work.</summary>
    protected void AssertGameIsOver()
    {
        Assert.True(game.IsOnTitleMenu);
        game.NewGame("重来").RunToDay(3);
        Game.Instance.BackToMainUI();
        game.Click("读取存档");
        game.ClickRow("SaveFileUI/Scroll View", _ => true);
        game.Click(TextId.Load);
        game.RunToDay(3);
        Assert.Equal(("重来", 3), (Hotel.HotleName, Hotel.Day));
    }
}
