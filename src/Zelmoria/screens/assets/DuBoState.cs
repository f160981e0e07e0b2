namespace Zelmoria.Screens;

/// <summary>The die is ready, rolling, or has come to rest.</summary>
public enum DuBoState
{
    DuBoState_ready,
    DuBoState_ing,
    DuBoState_end,
}
