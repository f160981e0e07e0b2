/*
 * Drives dialogs, lists, toasts, a chart and sound, mostly through the inherited game object, and
 * compares what is displayed, reported or played with exact values. Most tests click captions or
 * rows in sequence, and each click acts on the screen that the earlier ones left open, so the
 * order of the steps matters. The row reuse and chart tests build their widget themselves and read
 * its rows or quads directly.
 */
namespace Zelmoria.Tests.Widgets;

public class WidgetTests : HotelTest
{
    private const string Rooms = "RoomUI/Scroll View";

    [Fact]
    public void TheStepperStaysInItsRangeAndEveryRewriteIsReported()
    {
        Dialog.Notice("开始").WithStepper(number => Dialog.Rewrite($"{number}")).Show();
        // Traced from the low end: -1 stays at 1, then 11, 12, 2, 199, still 199, and back to 1.
        // The two clicks that change nothing are reported too, which gives seven numbers after the
        // opening text.
        game.Click("-1", "+10", "+1", "-10", "最大", "+10", "最小");
        Assert.Equal(["开始", "1", "11", "12", "2", "199", "199", "1"], Report[1..]);
        Assert.Equal("提 示", game.TextAt("PopBox/plane/title"));
    }

    [Fact]
    public void ADialogFillsTheButtonOfWhatItProposesAndOutlinesTheOthers()
    {
        // Joins the captions of the active buttons in child order, with brackets around the filled
        // ones, so one string checks order, visibility and fill together.
        void Look(string dialog, string expected)
        {
            // The last click left the pointer on a button; it is taken away so that hovering
            // cannot influence the colour sampled below.
            game.Stage.Input.PointerLeave();
            game.Stage.UpdateLayout();
            bool IsFilled(Button button) => game.ColorAt(new Vector2(button.Bounds.X + 12, button.Bounds.Center.Y)) == Theme.Teal;
            IEnumerable<string> looks = game.Find<Node>($"{dialog}/plane/btnlist").Children.OfType<Button>().Where(button => button.Active)
                .Select(button => IsFilled(button) ? $"[{button.Caption.Text}]" : button.Caption.Text);
            Assert.Equal(expected, string.Join(" ", looks));
        }

        game.Prepare(file => file.Staff(DepType_kefang, 1, ("birthday", 1)).MoreStaff(DepType_kefang, 1, ("age", 70))
            .Applicants(ZhaoPingType_shehui, DepType_kefang, 1));
        game.Click("招聘");
        game.ClickRow("ZhaoPingUI/Scroll View", _ => true);
        Look("PopBox", "[招  聘] 谢  绝");
        game.ClickPath("PopBox/plane/close");
        game.Click("返回", "部门");
        game.ClickRow("DepartmentUI/Scroll View", department => department is DepInfo { DepType: DepType_kefang }, "Panel/btn3");
        game.ClickRow("DepartmentUI/fireUI/fireList", _ => true, "fireBtn");
        Look("PopBox", "[赔偿解雇] 直接解雇");

        // Nothing is closed from here on, so each check must find the buttons of the newest event
        // and not those of the dialog before it.
        new TuiXiuEvent().Update(Hotel.Day);
        Look("PopBox", "详细数据 [补助退休] 直接退休");
        new OtherBirthdayEvent().Update(Hotel.Day);
        Look("PopBox", "生日名单 [送上祝福] 拒  绝");
        new DongEvent().Update(Hotel.Day);
        Look("PopBox", "原价赔偿 [同意]");
        new PayoffEvent().Update(Hotel.Day);
        Look("PayOffBox", "详细数据 [支  付]");
    }

    [Fact]
    public void ADialogBlocksPointerWheelDragAndKeys()
    {
        game.Click("房间");
        ScroViewList list = game.Find<ScroViewList>(Rooms);
        Vector2 start = game.PixelOf(list);
        // The press lands before the dialog opens, so the move below would continue a drag already
        // begun on the list.
        game.Stage.Input.PointerDown(start);
        MainScreen.EditNameClick();
        Dialog.Notice("挡住").Show();

        game.Stage.Input.PointerMove(start - new Vector2(0, 200));
        game.Wheel(list, -3);
        game.Type("改名");
        game.Stage.Input.KeyDown(Key.Enter);
        Assert.Equal((0, "挡住", "海景"), (list.Offset, game.DialogText, game.Find<InputField>("InputUI/plane/inputNode/InputField").Text));
        Assert.Single(game.Controls);
    }

    [Fact]
    public void AListMovesByDragWheelAndBarAndADragIsNoClick()
    {
        game.Click("房间");
        ScroViewList list = game.Find<ScroViewList>(Rooms);
        Vector2 button = game.PixelOf(game.Rows(Rooms)[2].Find("Panel/btn1"));
        game.Drag(button, button - new Vector2(0, 30));
        // The 30 pixels dragged are 40 units of the list, and the null dialog text shows that
        // releasing over a row's button did not press it.
        Assert.Equal((40, null), (MathF.Round(list.Offset), game.DialogText));

        game.Wheel(list, 5);
        Assert.Equal(0, list.Offset);
        // These are fixed screen pixels on the scroll bar, so a change of layout can make the drag
        // miss it.
        game.Drag(new Vector2(535, 300), new Vector2(535, 960));
        Assert.Equal(list.MaxOffset, list.Offset);
    }

    [Fact]
    public void AListFillsOnlyTheRowsInViewAndReusesThem()
    {
        var list = new ScroViewList(() => new ScroViewCell().Tall(100));
        Game.Instance.Add(list.Tall(500));
        list.InitInfo();
        List<StringInfo> records = [.. Enumerable.Range(0, 10_000).Select(_ => new StringInfo())];
        // IndexOf recovers a row's number only because the records are separate instances that
        // compare by reference; idle rows are left out.
        int[] Shown() => [.. list.Content.Children.Cast<ScroViewCell>().Where(row => row.IsUse).Select(row => records.IndexOf((StringInfo)row.CellData!))];

        list.UpdateShow(records, isReset: true);
        Assert.Equal([0, 1, 2, 3, 4], Shown());
        list.Offset = 380;
        list.UpdateShow(records, isReset: false);
        Assert.Equal([2, 3, 4, 5, 6, 7], Shown());
        list.SetNormalizedPosition(0);
        // Position 0 is the end of the list. Six cells in total after three positions means that
        // rows were refilled, not added.
        Assert.Equal((9999, 6), (Shown()[^1], list.Content.Children.Count));
    }

    [Fact]
    public void ANewToastReplacesTheOldOneAndStartsTheTimeAgain()
    {
        Toast.Good("一");
        game.Frames(60);
        Toast.Error("二");
        Assert.Equal(GlobaleData.GetUIColor(UIColor.hongse1), game.Find<Label>("LogTextUI/des").Color);
        // The full 150 frames must pass; had the second toast inherited the first one's clock,
        // only 90 would remain.
        Assert.Equal(150, game.RunUntil(() => game.Toast != "二"));
    }

    [Fact]
    public void AChartHasItsFrameAndABandForEachSegment()
    {
        var chart = new LineChat();
        chart.AddDatas([new(0, 0), new(1, 0), new(1, 0)]);
        List<Quad> mesh = [];
        chart.OnPopulateMesh(mesh);

        Assert.Equal(24 + 2, mesh.Count);
        Assert.Equal([5, 5, 5, 7.5f, 5, 5, 5, 5, 7.5f], mesh[2..11].Select(tick => tick.C.Y - tick.A.Y));
        Assert.Equal([5, 5, 5, 5, 7.5f, 5, 5, 5, 5], mesh[11..20].Select(tick => tick.C.X - tick.A.X));
        Assert.Equal(new Quad(new(2, 0), new(2, 4), new(22, 4), new(22, 0), chart.lineColor), mesh[24]);
        // The last two points coincide, so their segment has no length, yet it still yields a
        // quad, collapsed to the point where the first band ends.
        Assert.Equal(new Quad(new(22, 2), new(22, 2), new(22, 2), new(22, 2), chart.lineColor), mesh[25]);
    }

    [Fact]
    public void SoundStartsOnWithTheMusicOfTheTitleMenuAndRowsClickOnlyWhileItIsOn()
    {
        void ClickARow()
        {
            game.Click("成就");
            game.ClickRow("ChengJiuUI/list", _ => true);
            game.Click("设置");
        }

        (AudioClip music, AudioClip click) = (Sounds.Load(Sounds.Music), Sounds.Load(Sounds.Click));
        Assert.Equal([music], game.Audio.Played);
        ClickARow();
        Assert.True(game.Find<Toggle>("SetUI/sound").IsOn);
        game.Click("音乐和音效");
        Assert.True(game.Audio.IsSilent);
        ClickARow();
        game.Click("音乐和音效");
        // The toggle and this assignment together may add only one music entry to the list checked
        // below.
        MusicManager.Instance.IsPlaySound = true;
        ClickARow();
        Assert.Equal([music, click, music, click], game.Audio.Played);
        Assert.False(game.Audio.IsSilent);
    }

    [Fact]
    public void TheMusicNeitherClipsNorJumpsWhereItLoops()
    {
        float[] samples = Sounds.Load(Sounds.Music).Samples;
        Assert.InRange(samples.Max(Math.Abs), 0.1f, 0.9f);
        // The step from the last sample back to the first may exceed the step just before it by at
        // most 0.002, so a final step of 0.010 allows 0.012.
        Assert.InRange(Math.Abs(samples[0] - samples[^1]), 0, Math.Abs(samples[^1] - samples[^2]) + 0.002f);
    }
}
