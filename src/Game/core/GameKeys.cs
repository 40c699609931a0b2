namespace RoboShift.Core;

/// <summary>The keys the game answers to in play and in its menus, for random play that presses only those.</summary>
public static class GameKeys
{
    public static readonly KeyCode[] Played =
    {
        KeyCode.W, KeyCode.A, KeyCode.S, KeyCode.D, KeyCode.Space, KeyCode.LeftShift, KeyCode.F, KeyCode.G,
        KeyCode.Q, KeyCode.E, KeyCode.R, KeyCode.Alpha1, KeyCode.Alpha2, KeyCode.Alpha3, KeyCode.Escape, KeyCode.Return,
    };
}
