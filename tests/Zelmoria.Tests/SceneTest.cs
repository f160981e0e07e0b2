// The game has static singletons, so its tests run one at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace Zelmoria.Tests;

/// <summary>A test on a fresh scene, which stands at the title menu.</summary>
public abstract class SceneTest : IDisposable
{
    protected readonly HeadlessGame game = new();

    protected static string ShortOfMoney => TextId.InsufficientFunds.Text();

    protected static List<string> Report => Hotel.GetReportStr();

    protected static (long Money, int Reputation) Standing => (Hotel.HotelMoney, Hotel.HotelShengWang);

    public void Dispose()
    {
        game.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>An expected integer draw: its range, and what it gives.</summary>
    protected static object R(int min, int max, int result) => (min, max, result);

    /// <summary>
    /// Runs an action that must make exactly these draws: a float for each one from 0 to 1, an <see cref="R"/> for each integer.
    /// </summary>
    protected static void WithDraws(object[] draws, Action action)
    {
        var script = new ScriptedRandom(new Queue<object>(draws));
        IRandom generator = Device.Random;
        Device.Random = script;
        action();
        Device.Random = generator;
        Assert.Empty(script.Draws);
    }

    protected static object[] Repeated(float draw, int times) => [.. Enumerable.Repeat<object>(draw, times)];

    protected static IReadOnlyList<PeopleInfo> StaffOf(DepType type) => Hotel.Department(type).People;

    private sealed record ScriptedRandom(Queue<object> Draws) : IRandom
    {
        public void Reseed(long seed) => Assert.Fail("The generator was reseeded.");

        public float Value() => Assert.IsType<float>(Next());

        public int Range(int min, int max)
        {
            (int expectedMin, int expectedMax, int result) = Assert.IsType<(int, int, int)>(Next());
            Assert.Equal((expectedMin, expectedMax), (min, max));
            return result;
        }

        private object Next() => Draws.TryDequeue(out object? draw) ? draw : "a draw too many";
    }
}
