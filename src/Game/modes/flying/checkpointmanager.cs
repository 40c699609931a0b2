// The lower-case name is the one the scenes know it by.
#pragma warning disable CS8981

using RoboShift.Core;

namespace RoboShift.Modes.Flying;

/// <summary>
/// A mission's chain of checkpoints, the last one being the finish: only the next one is shown, the HUD counts
/// those passed, and the air and ground arrows point at it. With <see cref="IfContainEnemy"/> each checkpoint
/// brings its own group of enemies. In a target mission the finish only shows once every target is hit.
/// </summary>
public sealed class checkpointmanager : Behaviour
{
    public const string PlayerTag = "Player";
    public const string CheckTextTag = "CheckText";
    public const string StartTag = "plp";

    /// <summary>Index of the next checkpoint (the count of those passed).</summary>
    public static int currentCheckpoint;
    /// <summary>A checkpoint was passed since the last physics step.</summary>
    public static bool ckeckpointhit;

    public List<GameObject> checkpoints = new();
    public List<GameObject> checkpenemies = new();
    public GameObject? Checkptext;
    public Text? checktext;
    public GameObject? player;
    public Transform? playerposition;
    public Transform? directionalArrow;
    public Transform? directionalArrowland;
    public bool IfContainEnemy;
    public bool islastcheckpoint;

    static checkpointmanager()
    {
        Engine.StaticsReset += static () =>
        {
            currentCheckpoint = 0;
            ckeckpointhit = false;
        };
    }

    private static bool TargetMission => TargetManager.IsTargetMission(PlayerPrefs.GetInt(PrefKeys.FlyLevel));

    private int Last => checkpoints.Count - 1;

    protected override void Start()
    {
        islastcheckpoint = false;
        FindPlayer();
        Checkptext = GameObject.FindWithTag(CheckTextTag) ?? Checkptext;
        if (Checkptext is not null) checktext = Checkptext.GetComponent<Text>() ?? checktext;
        playerposition = GameObject.FindWithTag(StartTag)?.transform ?? playerposition;
        if (player is not null && playerposition is not null)
        {
            var p = player.transform;
            p.position = playerposition.position;
            if (checkpoints.Count > 0 && checkpoints[0] is { } first)
            {
                var to = first.transform.position - p.position;
                to.Y = 0f;
                if (to.LengthSquared() > 1e-6f) p.rotation = Rotation.LookRotation(to);
            }
        }
        currentCheckpoint = 0;
        ckeckpointhit = false;
        ShowOnly(checkpoints, 0);
        if (IfContainEnemy) ShowOnly(checkpenemies, 0);
        ShowCounter();
    }

    protected override void FixedUpdate()
    {
        FindPlayer();
        PointArrows();
        if (ckeckpointhit)
        {
            ShowCounter();
            ckeckpointhit = false;
            // Past the last one the finish was reached: it stays, as its celebration is still running on it.
            if (currentCheckpoint <= Last) ShowOnly(checkpoints, currentCheckpoint == Last && TargetMission ? -1 : currentCheckpoint);
            if (IfContainEnemy && currentCheckpoint < checkpenemies.Count) checkpenemies[currentCheckpoint]?.SetActive(true);
        }
        if (TargetMission && !islastcheckpoint && currentCheckpoint == Last && TargetManager.isAllTargetHit)
        {
            islastcheckpoint = true;
            checkpoints[Last]?.SetActive(true);
        }
    }

    /// <summary>The checkpoint the arrows point at: the next one, or the finish once it has been reached.</summary>
    public Transform? Next => checkpoints.Count == 0 ? null : checkpoints[Math.Min(currentCheckpoint, Last)]?.transform;

    private void PointArrows()
    {
        var next = Next;
        if (next is null) return;
        var at = next.position;
        Face(directionalArrow, at);
        Face(directionalArrowland, at);
    }

    private static void Face(Transform? arrow, Vector3 at)
    {
        if (arrow is null) return;
        var to = at - arrow.position;
        if (to.LengthSquared() > 1e-6f) arrow.rotation = Rotation.LookRotation(to);
    }

    /// <summary>The shown form is the one tagged "Player"; looked up again only when the last one is hidden.</summary>
    private void FindPlayer()
    {
        if (player is not null && !player.IsDestroyed && player.activeInHierarchy) return;
        player = GameObject.FindWithTag(PlayerTag) ?? player;
    }

    private void ShowCounter()
    {
        if (checktext is not null) checktext.text = MissionCounter.Format(Math.Min(currentCheckpoint, checkpoints.Count), checkpoints.Count);
    }

    private static void ShowOnly(List<GameObject> objects, int index)
    {
        for (int i = 0; i < objects.Count; i++) objects[i]?.SetActive(i == index);
    }
}
