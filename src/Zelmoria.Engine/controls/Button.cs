/*
 * Runs the action it was built with on every click.
 */
namespace Zelmoria.Engine.Controls;

public sealed class Button(Action clicked) : Pressable
{
    internal override void Click() => clicked();
}
