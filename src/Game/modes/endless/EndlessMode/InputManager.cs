using RoboShift.Kits.TouchControls;

namespace RoboShift.Modes.Endless.EndlessMode;

/// <summary>
/// Left and right for the lane changes, as one-frame pulses: a press gives one, holding repeats every
/// <see cref="nextInputCheckDelay"/> seconds. Read from A/D, the arrows and the stick (with
/// <see cref="keyboardControls"/>), the on-screen "LEFT" and "RIGHT" buttons, and a sideways swipe.
/// </summary>
public sealed class InputManager : Behaviour
{
    public const string LeftButton = "LEFT";
    public const string RightButton = "RIGHT";

    public static InputManager? Instance;

    public bool keyboardControls = true;
    public bool left;
    public bool right;
    public float nextInputCheckDelay = 0.1f;
    public float inputCheckDelay = 0.1f;
    /// <summary>A swipe pad over the free screen; a swipe of <see cref="swipeDistance"/> pixels changes one lane.</summary>
    public SwipePad? swipePad;
    public float swipeDistance = 60f;

    private bool _heldLeft, _heldRight;
    private float _swipe;
    private bool _swipeUsed;

    static InputManager() => Engine.StaticsReset += () => Instance = null;

    public bool Left => left;

    public bool Right => right;

    protected override void Awake()
    {
        if (!IsAlive(Instance)) Instance = this;
    }

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }

    protected override void Update()
    {
        float axis = keyboardControls ? VirtualInput.GetAxisRaw(VirtualNames.Horizontal) : 0f;
        bool holdLeft = axis < -0.5f || VirtualInput.GetButton(LeftButton);
        bool holdRight = axis > 0.5f || VirtualInput.GetButton(RightButton);

        bool repeat = false;
        if (holdLeft || holdRight)
        {
            inputCheckDelay -= Time.deltaTime;
            if (inputCheckDelay <= 0f)
            {
                repeat = true;
                inputCheckDelay = nextInputCheckDelay;
            }
        }
        else
        {
            right = false;
            inputCheckDelay = nextInputCheckDelay;
        }
        left = holdLeft && (!_heldLeft || repeat);
        right = holdRight && (!_heldRight || repeat);
        _heldLeft = holdLeft;
        _heldRight = holdRight;
        ReadSwipe();
    }

    /// <summary>One lane per swipe: the drag pulses once when it has gone far enough sideways.</summary>
    private void ReadSwipe()
    {
        if (swipePad is null) return;
        if (!swipePad.isDragging)
        {
            _swipe = 0f;
            _swipeUsed = false;
            return;
        }
        _swipe += swipePad.touchDelta.X;
        if (_swipeUsed || Math.Abs(_swipe) < swipeDistance) return;
        _swipeUsed = true;
        if (_swipe < 0f) left = true;
        else right = true;
    }
}
