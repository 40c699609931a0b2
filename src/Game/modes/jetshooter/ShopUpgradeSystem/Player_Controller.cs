using System.Globalization;

namespace RoboShift.Modes.Jetshooter.ShopUpgradeSystem;

/// <summary>
/// The player's jet in a level: follows a drag (and the movement keys or the stick), stays on screen, picks up
/// shot lanes and other jets' guns, and is destroyed by two hits. After a hit, and for a moment when it appears, it
/// is shielded: the model blinks, `Enemy_off` (the shield) shows and further hits are ignored, so one burst of
/// bullets costs one hit, not the jet.
/// </summary>
public sealed class Player_Controller : Behaviour
{
    public const string Booster = "Booster";
    public const string PlayerBooster = "Player_Booster";
    public const string PlayerBooster2 = "Player_Booster2";
    public const string Enemy = "Enemy";
    public const string EnemyBullet = "Enemy_Bullet";
    public const float HitDamage = 5f;
    public const float MinZ = -4.2f;
    public const float MaxZ = 4.2f;
    /// <summary>The drag speed is given for a view this many pixels high, so a drag follows the finger in any window.</summary>
    public const float ReferenceHeight = 720f;

    public float speedModifier = 0.9f;
    /// <summary>Units a second the keys and the stick move the jet.</summary>
    public float keySpeed = 7f;
    public float ofset = 0.4f;
    public float Player_Health = 10f;
    public Prefab? pRTICLE;
    public Transform? player, playerSpawn1;
    /// <summary>The shield shown while the jet cannot be hit, and the engine flame.</summary>
    public GameObject? Enemy_off, Booster_Off;
    /// <summary>The jet's model, hidden and shown while the jet blinks.</summary>
    public GameObject? model;
    /// <summary>Seconds the jet is shielded when it appears (start and revive) and after a hit.</summary>
    public float shieldOnAppear = 2f;
    public float shieldAfterHit = 2f;
    public const float BlinkEvery = 0.1f;
    public Transform? spawn_points;
    public float boundLimit;
    /// <summary>The camera the side limits are measured on (the main camera when not set).</summary>
    public Camera? view;

    private Rigidbody? _body;
    private float _shieldUntil, _blinkUntil;

    /// <summary>Whether hits are ignored right now.</summary>
    public bool Shielded => Time.time < _shieldUntil;

    private static GameController? Controller => GameController.Instance;

    protected override void OnEnable() => Shield(shieldOnAppear);

    protected override void Start()
    {
        _body = GetComponent<Rigidbody>();
        Enemy_off?.SetActive(true);
        Booster_Off?.SetActive(true);
        if (Controller is { } c)
        {
            c.Current_Health = Player_Health;
            if (c.Healthbar is not null) c.Healthbar.fillAmount = Player_Health / c.MaxHealth;
        }
        spawn_points ??= GameObject.Find("Bullet_Spawner")?.transform;
        view ??= Camera.main;
    }

    protected override void Update()
    {
        bool shielded = Shielded;
        if (Enemy_off is not null && Enemy_off.activeSelf != shielded) Enemy_off.SetActive(shielded);
        // Blinks only after a hit: the shield alone marks the calm start.
        float blinkLeft = _blinkUntil - Time.time;
        bool shown = blinkLeft <= 0f || (int)(blinkLeft / BlinkEvery) % 2 == 0;
        if (model is not null && model.activeSelf != shown) model.SetActive(shown);
    }

    private void Shield(float seconds) => _shieldUntil = Math.Max(_shieldUntil, Time.time + seconds);

    protected override void FixedUpdate()
    {
        if (view is not null) boundLimit = view.orthographicSize * Screen.width / Math.Max(1f, Screen.height);
        var move = Vector3.Zero;
        float dt = Time.deltaTime;
        if (Input.touchCount > 0 && Input.GetTouch(0) is { phase: TouchPhase.Moved } touch)
        {
            float scale = speedModifier * ReferenceHeight / Math.Max(1f, Screen.height) * dt;
            move += new Vector3(touch.deltaPosition.X * scale, 0f, touch.deltaPosition.Y * scale);
        }
        float x = Input.GetAxisRaw("Horizontal"), z = Input.GetAxisRaw("Vertical");
        if (x != 0f || z != 0f) move += new Vector3(x, 0f, z) * (keySpeed * dt);
        var p = transform.position + move;
        p.X = Math.Clamp(p.X, ofset - boundLimit, boundLimit - ofset);
        // The body's move lands at the physics step, so the jet's own z limit is applied to where it goes.
        if (player == transform) p.Z = Math.Clamp(p.Z, MinZ, MaxZ);
        if (_body is not null) _body.MovePosition(p);
        else transform.position = p;
        if (player is not null && player != transform)
        {
            var at = player.position;
            if (at.Z < MinZ || at.Z > MaxZ) player.position = at with { Z = Math.Clamp(at.Z, MinZ, MaxZ) };
        }
        if (playerSpawn1 is not null && playerSpawn1.position.Z < MinZ) playerSpawn1.position = playerSpawn1.position with { Z = MinZ };
    }

    protected override void OnTriggerEnter(Collider other)
    {
        var go = other.attachedRigidbody?.gameObject ?? other.gameObject;
        if (go.CompareTag(Booster))
        {
            if (Controller is { } c) c.noOfBullets++;
            PoolOrDestroy.Remove(go);
        }
        else if (go.CompareTag(PlayerBooster)) TakeGuns(go, jet: 1, child: 2);
        else if (go.CompareTag(PlayerBooster2)) TakeGuns(go, jet: 4, child: 5);
        else if (go.CompareTag(Enemy) || go.CompareTag(EnemyBullet)) Hit();
    }

    /// <summary>A player booster gives the shots of jet k, or of jet 0 to a pilot who already flies jet k.</summary>
    private void TakeGuns(GameObject pickUp, int jet, int child)
    {
        if (Controller is { } c)
        {
            bool sameJet = JetProgress.Record.playerSelected == jet;
            int skin = sameJet ? 0 : jet;
            c.shotLook = sameJet ? 1 : child;
            if (c.player is not null && skin < c.playersTexture.Length) c.player.sharedMaterial = c.playersTexture[skin];
        }
        PoolOrDestroy.Remove(pickUp);
    }

    private void Hit()
    {
        if (Player_Health <= 0f || Shielded) return;
        Player_Health -= HitDamage;
        if (Controller is { } c)
        {
            c.Current_Health = Player_Health;
            if (c.Healthbar is not null) c.Healthbar.fillAmount = Player_Health / c.MaxHealth;
        }
        if (Player_Health > 0f)
        {
            _shieldUntil = _blinkUntil = Time.time + shieldAfterHit;
            return;
        }
        if (pRTICLE is not null) Object.Instantiate(pRTICLE, transform.position, Quaternion.Identity);
        gameObject.SetActive(false);
        Controller?.PlayerDestroyed();
    }
}
