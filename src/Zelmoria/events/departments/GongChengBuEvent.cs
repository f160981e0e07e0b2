/*
 * Supplies engineering's outcomes to RoomServiceIncident, which lets them fall on days divisible
 * by 23. A minor one only shows a notice; a severe one also costs money and 30 reputation.
 */
using static Zelmoria.Text.EventTextId;

namespace Zelmoria.Events;

/// <summary>Engineering: faulty equipment, and fatal accidents.</summary>
public sealed class GongChengBuEvent(int beginDay = 0)
    : RoomServiceIncident(GameEventType.event_gongchengbu, beginDay, DepType.DepType_gongcheng, period: 23)
{
    protected override void MinorIncident() =>
        Dialog.Notice(Rng.Pick(AirConditioningFaulty, WaterHeaterFaulty, StuckInLift).Text(), BoxClick1).Show();

    protected override void SevereIncident(int day)
    {
        // Building the story takes the fine, so the text shows the amount DeductMoney2 returned.
        string story = Rng.Pick(HairDryerDeath, ShowerDeath)
            .Text(Fine(0.001f, Stars * Rng.Range(0, 10) * 20_000 + 500_000, cap: 2_000_000));
        Hotel.AddShengWang(-30);
        Dialog.Ask(story, BoxClick1, TextId.BeMoreCareful).WithMoney().Show();
    }
}
