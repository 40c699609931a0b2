namespace RoboShift.AI.Shooters;

/// <summary>A unit's health, the damage it deals per blow (or per frame of a laser burst) and its bar.</summary>
public sealed class Health1
{
    public bool isAlive = true;
    public float MaxHealth = 200f;
    public float CurrentHealth;
    public float Damage = 10f;
    public Image? FG;
    public GameObject? DeadBlast;
}
