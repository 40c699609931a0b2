namespace RoboShift.Platform.Hosting;

/// <summary>What the operating system does for the game: open an address in the user's browser.</summary>
public interface ISystemShell
{
    void OpenAddress(Uri address);
}
