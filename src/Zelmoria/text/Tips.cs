/*
 * Picks a random saying from tipsArr, reseeding Rng from the clock before each draw.
 */
namespace Zelmoria.Text;

/// <summary>Classical sayings and riddles.</summary>
public static partial class Tips
{
    public static string GetTips()
    {
        Rng.ReseedFromClock();
        int row = Rng.Range(0, tipsArr.Length);
        Log.Info($"GetTips = {row}");
        return tipsArr[row];
    }
}
