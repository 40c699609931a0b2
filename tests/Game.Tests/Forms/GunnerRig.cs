using RoboShift.Components;
using RoboShift.Core;
using RoboShift.Kits.Cameras;
using RoboShift.Kits.Pooling;
using RoboShift.Prefabs;
using RoboShift.Story;

namespace RoboShift.Game.Tests.Forms;

/// <summary>The gunner suit from its recipe on open ground, with the bullet pool, a follow camera, a crosshair, a bullets counter and the way back.</summary>
public sealed class GunnerRig : IDisposable
{
    public const int TargetLayer = 11;

    public HeadlessHost Host { get; }
    public GameObject Body { get; private set; } = null!;
    public aimNshoot Rig { get; private set; } = null!;
    public FollowRig Follow { get; private set; } = null!;
    public Text Counter { get; private set; } = null!;
    public GameObject Leave { get; private set; } = null!;
    public SpawnPool Pool { get; private set; } = null!;

    /// <param name="stored">The "Bullets" stored before the suit is shown.</param>
    /// <param name="fill">What the pad tops the magazine up to (0: no reload).</param>
    public GunnerRig(int stored = 10, int fill = 0, bool infinite = false)
    {
        Host = HeadlessHost.WithScene(_ =>
        {
            PlayerPrefs.SetInt(PrefKeys.Bullets, stored);
            var ground = new GameObject("Ground") { tag = "Ground" };
            ground.transform.position = new Vector3(0f, -0.5f, 0f);
            ground.AddComponent<BoxCollider>().size = new Vector3(200f, 1f, 200f);
            Pool = new GameObject("VBullet Pool").AddComponent<SpawnPool>();
            Pool.poolName = Bullet.PoolName;
            var eye = new GameObject("Camera");
            eye.AddComponent<Camera>();
            Follow = eye.AddComponent<FollowRig>();

            Body = GunnerPrefabs.Build();
            Body.SetActive(false);
            Rig = Body.GetComponent<aimNshoot>()!;
            Body.GetComponent<SuitMagazine>()!.fill = fill;
            Rig._shoot.Mask = 1 << TargetLayer;
            Rig._shoot.InfiniteBullets = infinite;
            Rig._cam = Follow;
            Follow.target = Rig._tpsCamera.TPSCameraPosition;
            var canvas = new GameObject("Canvas").AddComponent<Canvas>();
            var cross = UIObject.Create("Crosshair", canvas.transform);
            Rig.Crosshair = cross.AddComponent<Image>();
            Rig._shoot.Crosshair = cross;
            Leave = UIObject.Create("Leave", canvas.transform);
            Rig.Change_button = Leave;
            var counter = UIObject.Create("Bullets", canvas.transform);
            Counter = counter.AddComponent<Text>();
            counter.AddComponent<BulletsTracker>().BulletAmount = Counter;
            Body.SetActive(true);
        });
        Host.RunFor(0.5f);
    }

    /// <summary>A box of <paramref name="layer"/> on the aim ray, <paramref name="distance"/> ahead of the shoulder camera.</summary>
    public GameObject OnAimRay(int layer, float distance = 12f)
    {
        var ray = Rig._shoot.RaycastPoint!;
        var at = ray.position + ray.forward * distance;
        var box = new GameObject("Target") { layer = layer };
        box.transform.position = at;
        box.AddComponent<BoxCollider>().size = new Vector3(1.5f, 1.5f, 1.5f);
        return box;
    }

    public void Dispose() => Host.Dispose();
}
