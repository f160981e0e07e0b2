/*
 * Adds group operations to a Toggle array; DuBoUI uses them to keep one die face picked.
 */
namespace Zelmoria.Screens;

/// <summary>Sets and reads a row of toggles at once.</summary>
internal static class ToggleRows
{
    extension(Toggle[] toggles)
    {
        // True for an empty array as well.
        public bool AreAllOn => toggles.All(toggle => toggle.IsOn);

        public void SetAll(bool isOn) => Array.ForEach(toggles, toggle => toggle.IsOn = isOn);

        // A position outside the array, such as -1, turns every toggle off.
        public void TurnOnOnly(int position)
        {
            for (int index = 0; index < toggles.Length; index++)
            {
                toggles[index].IsOn = index == position;
            }
        }
    }
}
