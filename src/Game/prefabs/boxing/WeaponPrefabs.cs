/*
 * Builds a weapon that can lie on the floor or be held: a model, its fighting numbers and a
 * trigger around it. Bat and Pipe differ only in what they pass to Build.
 */
using RoboShift.Art.Boxing;
using RoboShift.Kits.Brawler;

namespace RoboShift.Prefabs;

/// <summary>The bat and the pipe: the bat wears out slower, the pipe reaches further and hits harder.</summary>
public static class WeaponPrefabs
{
    public static GameObject Bat(Transform? parent, bool lying) =>
        Build("Bat", WeaponModels.Bat, reach: 0.6f, damage: 8f, durability: 8, parent, lying);

    public static GameObject Pipe(Transform? parent, bool lying) =>
        Build("Pipe", WeaponModels.Pipe, reach: 0.9f, damage: 12f, durability: 6, parent, lying);

    private static GameObject Build(string name, Func<Transform, GameObject> model, float reach, float damage, int durability, Transform? parent, bool lying)
    {
        var go = new GameObject(name);
        // Without a parent the weapon stays at the top level of the scene.
        if (parent is not null) go.transform.SetParent(parent, false);
        model(go.transform);
        var weapon = go.AddComponent<BrawlWeapon>();
        weapon.weaponName = name;
        weapon.ReachBonus = reach;
        weapon.DamageBonus = damage;
        weapon.Durability = durability;
        var pickup = go.AddComponent<SphereCollider>();
        pickup.isTrigger = true;
        pickup.radius = 1.2f;
        // Moves the trigger 0.9 forward of the object's origin, which is the point that sits in
        // the hand.
        pickup.center = new Vector3(0f, 0f, 0.9f);
        // Only a lying weapon is turned; a held one keeps no rotation of its own and lines up with
        // the grip.
        if (lying) go.transform.localRotation = Rotation.Euler(0f, 35f, 0f);
        return go;
    }
}
