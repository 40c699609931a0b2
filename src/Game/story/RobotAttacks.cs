/*
 * Turns attack presses into animator parameters and leaves the visible results to the clips.
 * RobotLocomotion calls Punchit, Kickit and FireBallAttack; the clips' events then open hit boxes,
 * play splashes, release the ball and reset the combo. The combo counter, the three press flags
 * and the animator's "FireBallAttack" bool carry the state between those calls.
 */
using System.Collections;

namespace RoboShift.Story;

/// <summary>
/// The robot's melee combo and fireball throw. Punches and kicks share one counter: the first three presses of a
/// combo play a small, medium and big move (punch or kick each), a later press does nothing until the combo
/// clip calls <see cref="RestartAttack"/>. The clips call back through animation events.
/// </summary>
public sealed class RobotAttacks : Behaviour
{
    public const float FireBallButtonLock = 2f;
    public const float HitBoxTime = 1f;

    public Button? FireBallButton;
    public GameObject? FireBallInHand;
    public Prefab? FireBall;
    public Transform? spawnPoint;
    public GameObject? splashParticleLLeg;
    public GameObject? splashParticleRLeg;
    public GameObject? splashParticleLHand;
    public GameObject? splashParticleRHand;
    public GameObject[] collider = Array.Empty<GameObject>();
    public Animator? anim;

    public bool PressOneTime;
    public bool PressTwoTime;
    public bool PressThreeTime;
    public int counter;

    /// <summary>
    /// Scaled-time waits, so both locks stand still while Time.timeScale is 0.
    /// </summary>
    private static readonly WaitForSeconds ButtonLock = new(FireBallButtonLock);
    private static readonly WaitForSeconds HitBoxWait = new(HitBoxTime);

    protected override void Awake() => anim ??= GetComponent<Animator>();

    protected override void Start()
    {
        FireBallInHand?.SetActive(false);
        DisableSplash();
        SetHitBoxes(false);
        RestartAttack();
    }

    public void Punchit() => Attack(punch: true);

    public void Kickit() => Attack(punch: false);

    private void Attack(bool punch)
    {
        // The counter advances even when no move plays. Punch, kick, punch gives stages 0, 1, 2:
        // "Punch", "MediumKick", "BigPunch"; a fourth press is stage 3 and matches no branch.
        int stage = counter++;
        if (stage == 0 && !PressOneTime)
        {
            PressOneTime = true;
            // The opening move is a bool, which stays set until Press1Time or Press2Time clears
            // it; the later moves are triggers, which the animator resets itself.
            anim?.SetBool(punch ? "Punch" : "SmallKick", true);
        }
        else if (stage == 1 && !PressTwoTime)
        {
            PressTwoTime = true;
            anim?.SetTrigger(punch ? "MediumPunch" : "MediumKick");
        }
        else if (stage == 2 && !PressThreeTime)
        {
            PressThreeTime = true;
            anim?.SetTrigger(punch ? "BigPunch" : "BigKick");
        }
    }

    public void FireBallAttack()
    {
        if (FireBallButton is not null)
        {
            FireBallButton.interactable = false;
            StartCoroutine(UnlockButton(FireBallButton));
        }
        if (anim is null) return;
        // The bool doubles as the "throw under way" state: a press while it is set cancels the
        // throw instead of starting another.
        if (anim.GetBool("FireBallAttack"))
        {
            anim.SetBool("FireBallAttack", false);
            return;
        }
        anim.SetBool("FireBallAttack", true);
        Play(FireBallInHand);
    }

    private static IEnumerator UnlockButton(Button button)
    {
        yield return ButtonLock;
        // The button may be destroyed during the wait, for example with its scene.
        if (Object.IsAlive(button)) button.interactable = true;
    }

    // ---- animation events ----

    public void Press1Time()
    {
        PressOneTime = true;
        ClearFirstMoves();
    }

    public void Press2Time()
    {
        PressTwoTime = true;
        ClearFirstMoves();
    }

    public void Press3Time() => PressThreeTime = true;

    /// <summary>
    /// Resets the counter and flags together, since a stage plays only if its own flag is still
    /// clear.
    /// </summary>
    public void RestartAttack()
    {
        counter = 0;
        PressOneTime = false;
        PressTwoTime = false;
        PressThreeTime = false;
    }

    public void ActiveColliders()
    {
        SetHitBoxes(true);
        StartCoroutine(HideHitBoxes());
    }

    private IEnumerator HideHitBoxes()
    {
        yield return HitBoxWait;
        SetHitBoxes(false);
    }

    /// <summary>
    /// An unknown or null limb name selects no effect, and Play ignores null.
    /// </summary>
    public void SplashEffect(string? limb)
    {
        var effect = limb switch
        {
            "LeftHand" => splashParticleLHand,
            "RightHand" => splashParticleRHand,
            "LeftLeg" => splashParticleLLeg,
            "RightLeg" => splashParticleRLeg,
            _ => null,
        };
        Play(effect);
    }

    public void DisableSplash()
    {
        splashParticleLLeg?.SetActive(false);
        splashParticleRLeg?.SetActive(false);
        splashParticleLHand?.SetActive(false);
        splashParticleRHand?.SetActive(false);
    }

    public void ThrowBall()
    {
        if (FireBall is not null && spawnPoint is not null)
            Object.Instantiate(FireBall, spawnPoint.position, spawnPoint.rotation);
        // Runs even when no ball could be spawned, so the next press starts a new throw rather
        // than cancelling this one.
        FireBallInHand?.SetActive(false);
        anim?.SetBool("FireBallAttack", false);
    }

    /// <summary>
    /// Clears both bools because the combo may have opened with either move.
    /// </summary>
    private void ClearFirstMoves()
    {
        anim?.SetBool("SmallKick", false);
        anim?.SetBool("Punch", false);
    }

    private void SetHitBoxes(bool on)
    {
        for (int i = 0; i < collider.Length; i++) collider[i]?.SetActive(on);
    }

    private static void Play(GameObject? effect)
    {
        if (effect is null) return;
        // Activated first, because a particle system on an inactive object does not play.
        effect.SetActive(true);
        effect.GetComponent<ParticleSystem>()?.Play();
    }
}
