/*
 * Numbers the music choices explicitly, so reordering members changes no value.
 */
namespace RoboShift.Components;

public enum Music
{
    Menu = 0,
    Gameplay = 1,
    Gameplayflying = 2,
    playerselection = 3,
}
