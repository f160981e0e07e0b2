namespace Zelmoria.Events;

/// <summary>The month's retirements, with or without a pension.</summary>
public sealed class TuiXiuEvent(int beginDay = 0) : GameEvent(GameEventType.event_tuixiu, beginDay)
{
    /// <summary>The retirees, who have already left their departments.</summary>
    private readonly List<PeopleInfo> tuixiuList = [];

    /// <summary>The years of pension chosen.</summary>
    private int tempYear;

    /// <summary>One year's wages of all retirees.</summary>
    private long tempMoney;

    public override bool Update(int day)
    {
        Hotel.TuiXiuEvent(tuixiuList);
        if (tuixiuList.Count == 0)
        {
            return EndQuietly();
        }

        GetTuiXiuMoney();
        Dialog.Ask(GetTuiXiuDes(1), BoxClick, TextId.Details, TextId.RetireWithPension, TextId.RetireWithoutPension)
            .WithMoney().WithStepper(TuiXiuNumClick).Unreported().Show();
        return true;
    }

    /// <summary>Sums the retirees' yearly wages.</summary>
    private void GetTuiXiuMoney() => tempMoney = tuixiuList.Total(person => person.GetWages() * 12L);

    /// <summary>Chooses the number of years, and returns the offer for it.</summary>
    private string GetTuiXiuDes(int m)
    {
        tempYear = m;
        return TextId.PensionQuestion.Text(
            tuixiuList.Count, m, tempMoney.Times(m).AsMoney(), GlobaleData.GetTuiXiuAge(sex: false), GlobaleData.GetTuiXiuAge(sex: true));
    }

    /// <summary>The stepper has moved.</summary>
    private int TuiXiuNumClick(int num) => Dialog.Rewrite(GetTuiXiuDes(num));

    private int BoxClick(int type) => type switch
    {
        0 => Dialog.ListPeople(tuixiuList, TextId.Retirees),
        1 when Hotel.DeductMoney(tempMoney.Times(tempYear)) => Conclude(TextId.Philanthropist, TextId.PensionPaid, Gratitude()),
        1 => Dialog.CannotAfford(),
        _ => Conclude(TextId.HeartlessCapitalist, TextId.PensionRefused, -Math.Max(1, Rng.Range(tuixiuList.Count, 2 * tuixiuList.Count))),
    };

    /// <summary>
    /// The reputation that a pension earns. Ninety-nine years for a whole crowd is a gesture that earns double the usual most.
    /// </summary>
    private int Gratitude() => tuixiuList.Count >= 50 && tempYear == 99
        ? 20
        : Math.Clamp((int)(GlobaleData.LinearFunc(1, 3, 1, 2, tempYear) * (tuixiuList.Count / 10f)), 1, 10);

    private int Conclude(TextId title, TextId reaction, int reputation)
    {
        Hotel.AddReport(GetTuiXiuDes(tempYear));
        Dialog.Notice(reaction.Text(Math.Abs(reputation)), BoxClick2).Titled(title).WithMoney().Show();
        Hotel.AddShengWang(reputation);
        return DialogResult.StayOpen;
    }

    private int BoxClick2(int type) => Finish();
}
