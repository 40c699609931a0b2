/*
 * Gates PlayableDirector.Tick, which advances only while Playing; a stopped timeline also reads
 * Paused.
 */
namespace RoboShift.Platform.Animation;

public enum PlayState { Paused, Playing }
