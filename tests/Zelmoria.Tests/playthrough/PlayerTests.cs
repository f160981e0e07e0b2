/*
 * Runs whole games through automatic players instead of single events: a sensible one, a random
 * one, and one that loads damaged saves.
 */
namespace Zelmoria.Tests.Playthrough;

public class PlayerTests : HotelTest
{
    [Fact]
    public void ASensiblePlayerGetsThroughTheEpidemicToThreeStars()
    {
        var player = new ScriptedPlayer(game);
        player.PlayUntil(() => Hotel.HotelLvl == 3, lastDay: 10 * GlobaleData.YearNum);
        Assert.True(
            Hotel.HotelLvl == 3,
            $"Day {Hotel.Day}: {Hotel.HotelLvl} stars, {Hotel.GetHotelMoneyStr()}, {Hotel.GetTotalRoomCount()} rooms");
        Assert.Contains(TextId.EpidemicOver.Text(), player.Seen);
    }

    [Fact]
    public void ARandomPlayerBreaksNothingAndNeverGetsStuck()
    {
        // The fixed seed repeats the same inputs on each run, so a failure can be reproduced.
        var player = new RandomPlayer(game.Prepare(Hotels.Thriving), seed: 1);
        player.Play(inputs: 10_000);
        Assert.InRange(player.Visited.Count, 15, 21);
    }

    [Fact]
    public void ADamagedSaveIsRefusedOrRunsAMonth()
    {
        var mutator = new SaveMutator(game.Prepare(Hotels.Thriving), seed: 1);
        mutator.Run(files: 200);
        // Both outcomes need a fair number, or the mutations would be too mild or too harsh to
        // test anything.
        Assert.True(mutator is { Loaded: > 20, Refused: > 20 });
    }
}
