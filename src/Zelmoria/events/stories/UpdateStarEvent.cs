/*
 * Tests the requirements for leaving the present star level and announces the verdict. A pass
 * leads to BoxClick, which grants reputation and raises the level once the notice is answered; a
 * failure leads to BoxClick2, which only finishes the event.
 */
namespace Zelmoria.Events;

/// <summary>The yearly star review.</summary>
public sealed class UpdateStarEvent(int beginDay = 0) : GameEvent(GameEventType.event_updateStar, beginDay)
{
    public const int Month = 10;
    public const int DayOfMonth = 27;

    private const float ReputationShare = 0.2f;

    public override bool Update(int day)
    {
        // At a level with no promotion above it, the review is over at once and no dialog appears.
        if (StarRequirements.ToLeave(Stars) is not { } requirements)
        {
            IsDone = true;
            return false;
        }

        PopBoxInfo verdict = requirements.All(requirement => requirement.IsMet())
            ? Dialog.Notice(TextId.Promoted.Text(LgManager.GetHotelLvlStr(Stars + 1), Hotel.GetHotleName2()), BoxClick)
            : Dialog.Notice(TextId.NotPromoted.Text(), BoxClick2);
        verdict.WithMoney().Show();
        return true;
    }

    /// <summary>
    /// A reputation of 100 adds 20 to the random part, and one of -50 adds nothing.
    /// </summary>
    private int BoxClick(int type)
    {
        // A promotion never costs reputation, even when that stands below zero.
        Hotel.SWJiangChange(Rng.Range(1, 10) + Math.Max(0, (int)(ReputationShare * Hotel.HotelShengWang)));
        Hotel.HotelUpLvl();
        return Finish();
    }

    private int BoxClick2(int type) => Finish();
}
