/*
 * Update has Hotel fill birthdayList and fixes one gift price per person, or ends quietly when the
 * list is empty. Looking at the list is no decision; giving charges for everyone and finishes
 * after a notice, while refusing risks some loyalty and finishes at once.
 */
namespace Zelmoria.Events;

/// <summary>The month's staff birthdays.</summary>
public sealed class OtherBirthdayEvent(int beginDay = 0) : GameEvent(GameEventType.event_otherBirthday, beginDay)
{
    private const int GiftPerStar = 150;
    private const float ChanceOfOffence = 0.05f;

    private readonly List<PeopleInfo> birthdayList = [];

    /// <summary>The gift for each person.</summary>
    private int money;

    public override bool Update(int day)
    {
        Hotel.BirthdayEvent(birthdayList);
        if (birthdayList.Count == 0)
        {
            return EndQuietly();
        }

        // A hotel with three stars offers 450 to each person.
        money = Stars * GiftPerStar;
        string question = TextId.BirthdayGiftQuestion.Text(birthdayList.Count, money.AsMoney());
        Dialog.Ask(question, BoxClick, TextId.BirthdayList, TextId.SendWishes, TextId.Refuse).Titled(TextId.StaffBirthdays).Show();
        return true;
    }

    private int BoxClick(int type) => type switch
    {
        0 => Dialog.ListPeople(birthdayList, TextId.BirthdayList),
        1 => Give(),
        _ => Refuse(),
    };

    /// <summary>
    /// The cast comes before the multiplication, so the product is computed as a long and cannot
    /// overflow an int.
    /// </summary>
    private int Give() => Hotel.DeductMoney((long)money * birthdayList.Count)
        ? Dialog.Notice(LgManager.GetOtehrPeopleBirthday(), BoxClick2).Titled(TextId.HappyBirthdayAll).WithMoney().FollowUp()
        : Dialog.CannotAfford();

    private int Refuse()
    {
        // Each person is drawn for separately, with a chance of 5 percent to take offence; the
        // others lose nothing.
        birthdayList.ForEach(person => person.Loyal -= Rng.Value() < ChanceOfOffence ? Rng.Range(1, 3) : 0);
        return Finish();
    }

    private int BoxClick2(int type) => Finish();
}
