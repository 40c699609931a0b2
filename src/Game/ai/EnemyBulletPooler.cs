namespace RoboShift.AI;

/// <summary>The one object that every enemy gun keeps its pooled bullets under; the first gun to need it makes it.</summary>
public static class EnemyBulletPooler
{
    public const string Name = "EnemyBulletPooler";

    public static Transform Get() => (GameObject.Find(Name) ?? new GameObject(Name)).transform;
}
