using System.ComponentModel;
using System.Diagnostics;

namespace Orvane.Services;

public static class SystemBrowser
{
    /// <summary>Hands an address to the desktop, from a worker: starting a program takes several frames.</summary>
    public static void Open(Uri address) => Task.Run(() =>
    {
        try
        {
            Process.Start(new ProcessStartInfo(address.AbsoluteUri) { UseShellExecute = true })?.Dispose();
        }
        catch (Win32Exception error)
        {
            Console.Error.WriteLine($"No browser could open {address}: {error.Message}");
        }
    });
}
