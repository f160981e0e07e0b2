namespace Zelmoria.Tests;

/// <summary>A test on a new hotel, paused on its first day.</summary>
public abstract class HotelTest : SceneTest
{
    protected HotelTest() => game.NewGame();
}
