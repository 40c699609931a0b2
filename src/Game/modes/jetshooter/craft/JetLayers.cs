namespace RoboShift.Modes.Jetshooter.Craft;

/// <summary>
/// The physics layers of the enemy side. Craft, enemy bullets and pick-ups are solid colliders on bodies without
/// gravity, so the player's jet and shots (triggers) and the border (a trigger) feel them; among themselves the
/// three layers meet nothing, so formations may overlap and bullets pass through craft without a push.
/// </summary>
public static class JetLayers
{
    public const int Craft = 20;
    public const int EnemyShots = 21;
    public const int PickUps = 22;

    public static void Apply()
    {
        for (int a = Craft; a <= PickUps; a++)
            for (int b = Craft; b <= PickUps; b++)
                Physics.IgnoreLayerCollision(a, b, true);
    }
}
