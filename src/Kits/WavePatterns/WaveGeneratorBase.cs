using System.Collections;

namespace TwoDEnemyWavePatterns;

/// <summary>
/// What every wave generator shares: the settings of a wave, starting it (on the first frame or when asked),
/// the pre-start wait, taking objects from new copies or a custom pool, dressing each object with its movement,
/// spin and life time, and the start and finish events. A member only says where its objects go.
/// </summary>
public abstract class WaveGeneratorBase : Behaviour, IWaveGenerator
{
    public Prefab? WaveObjectPrefab;
    public Vector2 SpawnPointPosition;
    public float Delay;
    public int WaveSpawnCount;
    public Vector2 Speed = new(10f, 0f);
    public Vector2 Direction = new(-1f, 0f);
    public bool RotationEnabled;
    public float RotationSpeed;
    public float PreStartDelayTime;
    public bool AutoStartEnabled;
    public bool AutoDestruct;
    public float AutoDestructTimer;
    public bool UseCustomObjectPool;
    public Component? CustomPoolRef;
    public string CustomPoolGetMethodName = "";
    public string waveName = "";
    public float ObjectRotation;
    public bool IsGeneratingWave;
    public bool GenerationComplete;

    /// <summary>Objects spawned so far in this wave (n).</summary>
    public int SpawnedCount;

    public event EventHandler<WaveGenerationStartedEventArgs>? WaveGenerationStarted;
    public event EventHandler<WaveGenerationFinishedEventArgs>? WaveGenerationFinished;

    public string WaveName
    {
        get => waveName;
        set => waveName = value;
    }

    protected override void Start()
    {
        if (AutoStartEnabled) GenerateWave();
    }

    public void GenerateWave()
    {
        IsGeneratingWave = true;
        GenerationComplete = false;
        SpawnedCount = 0;
        WaveGenerationStarted?.Invoke(this, new WaveGenerationStartedEventArgs(WaveName));
        StartCoroutine(Run());
    }

    private IEnumerator Run()
    {
        if (PreStartDelayTime > 0f) yield return new WaitForSeconds(PreStartDelayTime);
        yield return Generate();
    }

    /// <summary>The member's layout; it ends the wave with <see cref="Finish"/> (a wave whose pool gives nothing stops without it).</summary>
    protected abstract IEnumerator Generate();

    /// <summary>Repeats <paramref name="step"/> with a <see cref="Delay"/> after each object until the wave is full;
    /// the finished event follows the last wait.</summary>
    protected IEnumerator RepeatSteps(Func<GameObject?> step)
    {
        var wait = new WaitForSeconds(Delay);
        while (SpawnedCount < WaveSpawnCount)
        {
            if (step() is null) yield break;
            yield return wait;
        }
        Finish();
    }

    protected void Finish()
    {
        IsGeneratingWave = false;
        GenerationComplete = true;
        WaveGenerationFinished?.Invoke(this, new WaveGenerationFinishedEventArgs(WaveName));
    }

    /// <summary>An object placed at <paramref name="position"/>: from the custom pool, or a new copy under
    /// <paramref name="parent"/> keeping the template's own rotation. None when the pool gives nothing.</summary>
    protected GameObject? TakeObject(Vector3 position, Transform? parent = null)
    {
        GameObject? go;
        if (UseCustomObjectPool)
        {
            go = PullFromPool();
            if (go is null) return null;
        }
        else
        {
            if (WaveObjectPrefab is null)
            {
                Debug.LogError($"The wave generator on {name} has no wave object template");
                return null;
            }
            go = Instantiate(WaveObjectPrefab, parent);
        }
        go.transform.position = position;
        SpawnedCount++;
        return go;
    }

    public GameObject? PullFromPool()
    {
        if (CustomPoolRef is null || !IsAlive(CustomPoolRef))
        {
            Debug.LogError("The reference to your custom object pool is null. Please check that the reference is set correctly on the Wave component on " + name);
            return null;
        }
        if (CustomPoolRef is not IObjectPoolSource source || !source.TryGetGetter(CustomPoolGetMethodName, out var getter))
        {
            Debug.LogError("Could not find the method " + CustomPoolGetMethodName + " on the custom object pool referenced.");
            return null;
        }
        var go = getter();
        if (go is not null && !go.activeSelf) go.SetActive(true);
        return go;
    }

    /// <summary>Gives the object its movement pattern, the spin and the life time the wave asks for.</summary>
    protected WaveObjectMovement? Dress(GameObject go, MovementPattern pattern)
    {
        var movement = go.GetComponent<WaveObjectMovement>();
        if (movement is not null)
        {
            movement.Pattern = pattern;
            movement.Speed = Speed;
            movement.Direction = Direction;
        }
        // A spin left over from an earlier wave is switched off rather than removed, so a pooled object keeps one script.
        var spin = go.GetComponent<RotationScript>();
        if (RotationEnabled)
        {
            spin ??= go.AddComponent<RotationScript>();
            spin.enabled = true;
            spin.RotationEnabled = true;
            spin.RandomRotationEnabled = false;
            spin.RotationsPerMinute = RotationSpeed;
            spin.RotationsPerMinuteMax = RotationSpeed;
        }
        else if (spin is not null)
        {
            spin.enabled = false;
        }
        if (AutoDestruct)
        {
            var destruct = go.GetComponent<AutoDestruct>() ?? go.AddComponent<AutoDestruct>();
            destruct.DestroyObject(AutoDestructTimer, UseCustomObjectPool);
        }
        return movement;
    }

    protected void SetSway(WaveObjectMovement? movement, float amplitude, bool randomAmplitude, float omega)
    {
        if (movement is null) return;
        movement.Amplitude = randomAmplitude ? Random.Range(0f, amplitude) : amplitude;
        movement.RandomAmplitude = randomAmplitude;
        movement.Omega = omega;
    }
}
