/*
 * Tells SceneLoaded listeners how the scene was loaded; SceneDirector passes Single.
 */
namespace RoboShift.Platform.Scenes;

public enum LoadSceneMode
{
    Single,
}
