using RoboShift.Components;
using RoboShift.Core;
using RoboShift.Kits.Cameras;
using RoboShift.Kits.Pooling;
using RoboShift.Kits.Weapons;

namespace RoboShift.Story;

/// <summary>
/// The shooting character's aim-and-shoot rig. "Zoom" toggles aiming: the camera moves from the follow rig onto
/// the shoulder mount, the look axes turn the character and bend its spine, and the crosshair shows red over a
/// target on the aim mask. "Fire" shoots one bullet from the "VBullet" pool at the aim point each press while
/// bullets last; the count is stored as "Bullets" unless the bullets are infinite.
/// </summary>
public sealed class aimNshoot : Behaviour
{
    public const string PoolName = Bullet.PoolName;
    public const int InfiniteCount = 100;
    public const string AimFlag = "Aim";
    public const string ShootFlag = "Shoot";

    public static aimNshoot? Instance;

    public GameObject? _Gun;
    /// <summary>The guns by the weapon controller's current weapon.</summary>
    public GameObject[] totalGuns = Array.Empty<GameObject>();
    public WeaponController? weapons;
    /// <summary>The third-person rig, shown while not aiming.</summary>
    public GameObject? _TPS;
    public bool UseSwipe;
    public AimInfo _aim = new();
    public ShootInfo _shoot = new();
    public SidewayLook _sidewayLook = new();
    public UpDownLook _updownLook = new();
    public TPSCamera _tpsCamera = new();
    public InputValue _inputs = new();
    public Animator? _anim;
    public bool isAiming;
    public bool isShooting;
    /// <summary>The follow camera; while aiming the camera leaves it for the shoulder mount.</summary>
    public FollowRig? _cam;
    public Image? Crosshair;
    /// <summary>Shown while not aiming (the way out of the form), hidden while aiming.</summary>
    public GameObject? Change_button;
    public Vector3 SidewayRotationAngle;
    public Vector3 UpdownCurrentRotation;
    public Vector3 UpDownRotationAngle;
    public float Y;
    public float mouseX;
    public float mouseY;

    private bool _mounted;

    static aimNshoot() => Engine.StaticsReset += static () => Instance = null;

    public static bool Aiming => Instance is not null && Instance.isAiming;

    public static int CurrentBullets => Instance?._shoot.CurrentBullets ?? 0;

    /// <summary>Where the last aim ray ended: the hit point, or its far end.</summary>
    public Vector3 AimPoint { get; private set; }

    protected override void Awake()
    {
        if (!IsAlive(Instance)) Instance = this;
    }

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }

    protected override void Start()
    {
        _anim ??= GetComponent<Animator>();
        _cam ??= Camera.main?.GetComponent<FollowRig>();
        Crosshair ??= _shoot.Crosshair?.GetComponent<Image>();
    }

    protected override void OnEnable()
    {
        _cam?.Focus(_tpsCamera.TPSCameraPosition);
        _shoot.CurrentBullets = _shoot.InfiniteBullets ? InfiniteCount : PlayerPrefs.GetInt(PrefKeys.Bullets);
    }

    // Leaving the form mid-aim must not leave the camera on a hidden shoulder.
    protected override void OnDisable()
    {
        if (isAiming)
        {
            isAiming = false;
            Mount(false);
        }
        _shoot.Crosshair?.SetActive(false);
    }

    protected override void Update()
    {
        if (_inputs.Aim)
        {
            isAiming = !isAiming;
            Change_button?.SetActive(!isAiming);
            if (!isAiming) StraightenSpine();
        }
        // Latched until the next physics step, so a press between two steps is not lost.
        isShooting |= _inputs.Fire;
        _anim?.SetBool(AimFlag, isAiming);
        if (weapons is not null && weapons.currentWeapon >= 0 && weapons.currentWeapon < totalGuns.Length) _Gun = totalGuns[weapons.currentWeapon];
    }

    protected override void LateUpdate()
    {
        if (_mounted != isAiming) Mount(isAiming);
        float dt = Time.deltaTime;
        var up = _updownLook;
        if (isAiming)
        {
            mouseY = Mathf.Lerp(mouseY, _inputs.TouchPadMouseY, dt * up.LerpSpeed);
            Y = Mathf.Clamp(Y + mouseY * up.rotationSpeed, up.ClampY.X, up.ClampY.Y);
            if (up.MiddleSpine is not null) up.MiddleSpine.localEulerAngles = Axis(up._axisSpine) * Y + up.AimVector;
            if (_aim.CameraPosition is not null)
            {
                var bend = Axis(up._axisCam) * Y;
                _aim.CameraPosition.localEulerAngles = (up.useInverseCamRotation ? -bend : bend) + up.CameraOffset;
            }
        }
        if (UseSwipe || isAiming) SideLook(dt);
    }

    private void SideLook(float dt)
    {
        var side = _sidewayLook;
        mouseX = Mathf.Lerp(mouseX, _inputs.TouchPadMouseX, dt * side.LerpSpeed);
        mouseY = Mathf.Lerp(mouseY, _inputs.TouchPadMouseY, dt * side.LerpSpeed);
        SidewayRotationAngle = Axis(side._axis) * mouseX * side.rotationSpeed;
        transform.localEulerAngles += SidewayRotationAngle;
        if (side._axis != RotationAxis.Y || _Gun is null) return;
        var gun = _Gun.transform;
        var angles = gun.localEulerAngles + Vector3.UnitX * (-mouseY * side.rotationSpeed);
        angles.X = Mathf.Clamp(Signed(angles.X), 0f, 15f);
        gun.localEulerAngles = angles;
    }

    protected override void FixedUpdate()
    {
        var s = _shoot;
        if (!isAiming) s.Crosshair?.SetActive(false);
        else
        {
            s.Crosshair?.SetActive(true);
            _anim?.SetBool(ShootFlag, isShooting);
        }
        if (s.CurrentBullets <= 0)
        {
            isShooting = false;
            return;
        }
        if (s.RaycastPoint is null) return;
        var origin = s.RaycastPoint.position;
        var forward = s.RaycastPoint.forward;
        bool hit = Physics.Raycast(origin, forward, out var info, s.RaycastDistance, s.Mask, QueryTriggerInteraction.Ignore);
        if (Crosshair is not null) Crosshair.color = hit ? Color.red : Color.white;
        AimPoint = hit ? info.point : origin + forward * s.RaycastDistance;
        s.SpawnPosition?.LookAt(AimPoint);
        if (isShooting) Shoot(s);
    }

    private void Shoot(ShootInfo s)
    {
        isShooting = false;
        var pool = PoolManager.Get(PoolName);
        if (pool is null || s.Bullet is null || s.SpawnPosition is null) return;
        s.MuzzleFlash?.Play();
        var shot = pool.Spawn(s.Bullet, s.SpawnPosition.position, s.SpawnPosition.rotation);
        var bullet = shot.GetComponent<Bullet>();
        if (bullet is not null)
        {
            bullet.TargetLayer = s.Mask;
            bullet.DamageAmount = s.DamageAmount;
        }
        shot.GetComponent<Rigidbody>()?.AddForce(shot.transform.forward * s.BulletShootForce, ForceMode.VelocityChange);
        if (s.InfiniteBullets) return;
        s.CurrentBullets--;
        PlayerPrefs.SetInt(PrefKeys.Bullets, s.CurrentBullets);
    }

    /// <summary>Aiming: the camera leaves the follow rig for the shoulder mount. Not aiming: back on the follow rig.</summary>
    private void Mount(bool aiming)
    {
        _mounted = aiming;
        _shoot.FPS?.SetActive(aiming);
        _TPS?.SetActive(!aiming);
        if (_cam is null) return;
        var eye = _cam.transform;
        if (aiming && _aim.CameraPosition is not null)
        {
            _cam.enabled = false;
            eye.SetParent(_aim.CameraPosition, false);
            eye.localPosition = Vector3.Zero;
            eye.localRotation = Quaternion.Identity;
        }
        else
        {
            eye.SetParent(null, true);
            _cam.enabled = true;
        }
    }

    private void StraightenSpine()
    {
        var up = _updownLook;
        if (up.MiddleSpine is not null) up.MiddleSpine.localEulerAngles = up.AimVector;
    }

    private static Vector3 Axis(RotationAxis axis) => axis switch
    {
        RotationAxis.X => Vector3.UnitX,
        RotationAxis.Z => Vector3.UnitZ,
        _ => Vector3.UnitY,
    };

    /// <summary>An angle as -180..180 rather than 0..360, so a small tilt up is not read as a large one down.</summary>
    private static float Signed(float degrees) => degrees > 180f ? degrees - 360f : degrees;
}
