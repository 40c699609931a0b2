/*
 * Start walks the renderers under one entry of _Player and replaces their materials according to
 * GameManager's current player. Dressed compares a slot's name with the five fragments, and Pick
 * fetches the player's entry from the matching array. A slot that matches nothing, or has no entry
 * for the player, keeps what it had.
 */
using RoboShift.Core;

namespace RoboShift.Flow;

/// <summary>
/// Dresses the robot, car, ball, wings and face of the gameplay player in the chosen character's materials,
/// matching each material slot by a fragment of its name.
/// </summary>
public sealed class TextureHandler : Behaviour
{
    public Players[] _Player = Array.Empty<Players>();
    public Material[] PlayerMaterils = Array.Empty<Material>();
    public Material[] CarMaterials = Array.Empty<Material>();
    public Material[] BallMaterials = Array.Empty<Material>();
    public Material[] RobotFaceMat = Array.Empty<Material>();
    public Material[] WingsMat = Array.Empty<Material>();
    public bool isdebug;
    public int PlayerNbr;
    public int RangeNo;
    public string Robot = "robot";
    public string car = "car";
    public string wings = "wings";
    public string ball = "ball";
    public string robotface = "robotface";

    protected override void Start()
    {
        // The debug choice overwrites the shared current player, so other readers of GameManager
        // see it too, even when RangeNo is out of range and nothing is dressed.
        if (isdebug) GameManager.Instance.CurrentPlayer = PlayerNbr;
        if (RangeNo < 0 || RangeNo >= _Player.Length) return;
        int player = GameManager.Instance.CurrentPlayer;
        foreach (var root in _Player[RangeNo].Player_Robot_Object)
        {
            if (root is null) continue;
            foreach (var renderer in root.GetComponentsInChildren<Renderer>(includeInactive: true))
            {
                var slots = renderer.sharedMaterials;
                for (int i = 0; i < slots.Length; i++) slots[i] = Dressed(slots[i], player);
                // The edited array is assigned back so the renderer takes the new materials.
                renderer.sharedMaterials = slots;
            }
        }
    }

    /// <summary>The material a slot takes; the tests run in this order, so a later match wins.</summary>
    private Material Dressed(Material slot, int player)
    {
        // The name is read once, so a replacement's own name can't affect later tests. Only the
        // robot test ignores case: "Robot_wings" matches robot and then wings, and ends with the
        // wings material.
        string name = slot.name;
        var result = slot;
        if (name.ToLowerInvariant().Contains(Robot, StringComparison.Ordinal)) result = Pick(PlayerMaterils, player, result);
        if (name.Contains(car, StringComparison.Ordinal)) result = Pick(CarMaterials, player, result);
        if (name.Contains(wings, StringComparison.Ordinal)) result = Pick(WingsMat, player, result);
        if (name.Contains(ball, StringComparison.Ordinal)) result = Pick(BallMaterials, player, result);
        if (name.Contains(robotface, StringComparison.Ordinal)) result = Pick(RobotFaceMat, player, result);
        return result;
    }

    private static Material Pick(Material[] materials, int player, Material fallback)
    {
        // The fallback is the result so far, so a failed later match leaves an earlier successful
        // one in place.
        if (player >= 0 && player < materials.Length && materials[player] is { } m) return m;
        Debug.LogWarning($"TextureHandler: no material for player {player} ({materials.Length} set)");
        return fallback;
    }
}
