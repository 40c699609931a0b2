namespace RoboShift.Story;

/// <summary>On the flying scene's car and drone: the blows they take ("RecieveDamage") come off the flying handler's health.</summary>
public sealed class FlyingPlayerHealth : Behaviour
{
    public void RecieveDamage(float damage) => Handler1.Instance?.TakeDamage(damage);
}
