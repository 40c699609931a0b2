/*
 * Selects the clock for PlayableDirector.timeUpdateMode, which starts as GameTime.
 */
namespace RoboShift.Platform.Animation;

public enum DirectorUpdateMode { GameTime, UnscaledGameTime }
