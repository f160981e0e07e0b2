/*
 * Opens an address through the device; a refusal raises a toast.
 */
namespace Zelmoria.Widgets;

public static class Browser
{
    public static void Open(string address)
    {
        // An empty address is skipped silently.
        if (address.Length > 0 && !Device.Application.OpenUrl(address))
        {
            Toast.Error(LgManager.BrowserFailed);
        }
    }
}
