using System.Diagnostics;

namespace RoboShift.Desktop;

/// <summary>Opens web addresses in the user's browser. The address goes as one argument, never through a shell.</summary>
public sealed class SystemShell : ISystemShell
{
    public void OpenAddress(Uri address)
    {
        var opener = OperatingSystem.IsWindows() ? "explorer" : OperatingSystem.IsMacOS() ? "open" : "xdg-open";
        try
        {
            var start = new ProcessStartInfo(opener) { UseShellExecute = false };
            start.ArgumentList.Add(address.AbsoluteUri);
            Process.Start(start)?.Dispose();
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException)
        {
            Debug.LogWarning($"Could not open {address.AbsoluteUri}: {e.Message}");
        }
    }
}
