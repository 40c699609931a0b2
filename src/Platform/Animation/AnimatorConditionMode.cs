namespace RoboShift.Platform.Animation;

/// <summary>How a transition condition reads its parameter: If and IfNot for bools and triggers, the rest for numbers.</summary>
public enum AnimatorConditionMode { If, IfNot, Greater, Less, Equals, NotEqual }
