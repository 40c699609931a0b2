namespace RoboShift.Platform.UI;

using Input = RoboShift.Platform.Input.Input;

/// <summary>
/// Sends pointer events to the user interface, once a frame right after input is read (before physics steps
/// and updates, so gameplay in the same frame already knows whether the UI took a press). Every touch (the
/// mouse's left button is touch 0) is raycast against the canvases: the topmost raycast target under it wins
/// (higher canvas sorting order first, then later siblings). The event then goes to the nearest object from
/// that target upwards that handles it: press, release (to the object that took the press), click (released
/// over the same object), begin-drag once the pointer has moved <see cref="pixelDragThreshold"/> pixels,
/// drag, end-drag. The mouse also sends enter and exit while it hovers.
/// </summary>
public sealed class EventSystem : EngineSystem
{
    private const int MaxPointers = 11;
    private static readonly Action<IPointerDownHandler, PointerEventData> Down = static (h, e) => h.OnPointerDown(e);
    private static readonly Action<IPointerUpHandler, PointerEventData> Up = static (h, e) => h.OnPointerUp(e);
    private static readonly Action<IPointerClickHandler, PointerEventData> ClickCall = static (h, e) => h.OnPointerClick(e);
    private static readonly Action<IBeginDragHandler, PointerEventData> BeginDrag = static (h, e) => h.OnBeginDrag(e);
    private static readonly Action<IDragHandler, PointerEventData> DragCall = static (h, e) => h.OnDrag(e);
    private static readonly Action<IEndDragHandler, PointerEventData> EndDrag = static (h, e) => h.OnEndDrag(e);
    private static readonly Action<IPointerEnterHandler, PointerEventData> Enter = static (h, e) => h.OnPointerEnter(e);
    private static readonly Action<IPointerExitHandler, PointerEventData> Exit = static (h, e) => h.OnPointerExit(e);

    private readonly List<Canvas> _canvases = new(8);
    private readonly List<UIDrawItem> _targets = new(256);
    private readonly PointerState[] _pointers = new PointerState[MaxPointers];
    private readonly PointerEventData _hoverData = new();
    private GameObject? _hovered;
    private Selectable? _selected;
    private bool _overUI;
    private bool _ranBefore;

    public EventSystem()
    {
        for (int i = 0; i < MaxPointers; i++) _pointers[i] = new PointerState();
    }

    /// <summary>Pixels a press must travel before it counts as a drag.</summary>
    public float pixelDragThreshold = 5f;

    /// <summary>The running host's event system, or null while no canvas was ever enabled.</summary>
    public static EventSystem? current => Engine.CurrentOrNull?.FindSystem<EventSystem>();

    internal static EventSystem Ensure() => Engine.Current.GetSystem<EventSystem>();

    /// <summary>The control that took the last press, if any.</summary>
    public GameObject? currentSelectedGameObject => _selected is { IsDestroyed: false } s ? s.gameObject : null;

    /// <summary>
    /// True when this frame the mouse is over a raycast target, or a pointer whose press began on the UI is
    /// still down. Gameplay checks it so that a press the UI took does not also fire a punch.
    /// </summary>
    public static bool IsPointerOverGameObject() => current?._overUI ?? false;

    /// <summary>The same for one touch (by its finger id).</summary>
    public static bool IsPointerOverGameObject(int pointerId)
    {
        var system = current;
        if (system is null || (uint)pointerId >= MaxPointers) return false;
        var p = system._pointers[pointerId];
        return p.Active && (p.OverUI || p.PressedOnUI);
    }

    /// <summary>The topmost raycast target at a screen point (bottom-left pixels), as of the latest layout.</summary>
    public GameObject? RaycastAt(Vector2 screenPoint)
    {
        RebuildTargets();
        return Raycast(screenPoint);
    }

    internal void Register(Canvas canvas)
    {
        if (!_canvases.Contains(canvas)) _canvases.Add(canvas);
    }

    internal void Unregister(Canvas canvas) => _canvases.Remove(canvas);

    /// <summary>The registered canvases ordered for drawing (sorted in place, no allocation).</summary>
    internal List<Canvas> SortedCanvases()
    {
        for (int i = 1; i < _canvases.Count; i++)
        {
            var c = _canvases[i];
            int j = i - 1;
            while (j >= 0 && DrawsAfter(_canvases[j], c))
            {
                _canvases[j + 1] = _canvases[j];
                j--;
            }
            _canvases[j + 1] = c;
        }
        return _canvases;
    }

    private static bool DrawsAfter(Canvas a, Canvas b) =>
        a.sortingOrder != b.sortingOrder ? a.sortingOrder > b.sortingOrder : a.gameObject.CreationIndex > b.gameObject.CreationIndex;

    internal void Walk(List<UIDrawItem> into, bool raycastOnly)
    {
        var sorted = SortedCanvases();
        for (int i = 0; i < sorted.Count; i++)
            if (UIDrawList.IsDrawnRoot(sorted[i])) UIDrawList.WalkCanvas(sorted[i], into, raycastOnly);
    }

    private void RebuildTargets()
    {
        _targets.Clear();
        Walk(_targets, raycastOnly: true);
    }

    private GameObject? Raycast(Vector2 point)
    {
        for (int i = _targets.Count - 1; i >= 0; i--)
        {
            var item = _targets[i];
            if (item.rect.Contains(point) && !item.graphic.IsDestroyed) return item.graphic.gameObject;
        }
        return null;
    }

    public override void AfterInput()
    {
        RebuildTargets();
        var mouse = new Vector2(Input.mousePosition.X, Input.mousePosition.Y);
        var hoverHit = Raycast(mouse);
        Hover(hoverHit, mouse);
        bool over = hoverHit is not null;

        for (int i = 0; i < MaxPointers; i++) _pointers[i].Seen = false;
        for (int i = 0; i < Input.touchCount; i++)
        {
            var touch = Input.GetTouch(i);
            if ((uint)touch.fingerId >= MaxPointers) continue;
            var p = _pointers[touch.fingerId];
            p.Seen = true;
            switch (touch.phase)
            {
                case TouchPhase.Began:
                    if (p.Active) Release(p, touch.position, click: false);
                    Press(p, touch.fingerId, touch.position);
                    break;
                case TouchPhase.Moved:
                case TouchPhase.Stationary:
                    if (p.Active) Move(p, touch.position);
                    break;
                default:
                    // A press and release inside one frame is still a tap, unless the press came before this system existed.
                    if (!p.Active && _ranBefore) Press(p, touch.fingerId, touch.position);
                    if (p.Active) Release(p, touch.position, click: touch.phase == TouchPhase.Ended);
                    break;
            }
            if (p.Active && (p.OverUI || p.PressedOnUI)) over = true;
        }
        for (int i = 0; i < MaxPointers; i++)
        {
            var p = _pointers[i];
            if (p.Active && !p.Seen) Release(p, p.Data.position, click: false);
        }
        _overUI = over;
        _ranBefore = true;
    }

    private void Hover(GameObject? hit, Vector2 mouse)
    {
        _hoverData.position = mouse;
        _hoverData.pointerCurrentRaycast = hit;
        var target = FindHandler<IPointerEnterHandler>(hit) ?? FindHandler<IPointerExitHandler>(hit);
        if (target == _hovered) return;
        if (_hovered is { IsDestroyed: false }) Execute(_hovered, _hoverData, Exit);
        _hovered = target;
        if (target is not null) Execute(target, _hoverData, Enter);
    }

    private void Press(PointerState p, int id, Vector2 position)
    {
        var hit = Raycast(position);
        var data = p.Data;
        p.Clear();
        p.Active = true;
        p.PressedOnUI = hit is not null;
        p.OverUI = hit is not null;
        data.pointerId = id;
        data.position = position;
        data.pressPosition = position;
        data.pointerCurrentRaycast = hit;

        Select(FindComponentUp<Selectable>(hit));
        var down = FindHandler<IPointerDownHandler>(hit);
        p.ClickTarget = FindHandler<IPointerClickHandler>(hit);
        p.Press = down ?? p.ClickTarget;
        p.DragTarget = FindHandler<IDragHandler>(hit) ?? FindHandler<IBeginDragHandler>(hit);
        data.pointerPress = p.Press;
        data.pointerDrag = p.DragTarget;
        if (down is not null) Execute(down, data, Down);
    }

    private void Move(PointerState p, Vector2 position)
    {
        var data = p.Data;
        data.delta = position - data.position;
        data.position = position;
        p.OverUI = Raycast(position) is not null;
        if (p.DragTarget is null) return;
        if (!data.dragging && Vector2.Distance(position, data.pressPosition) >= pixelDragThreshold)
        {
            data.dragging = true;
            Execute(p.DragTarget, data, BeginDrag);
        }
        if (data.dragging && data.delta != Vector2.Zero) Execute(p.DragTarget, data, DragCall);
    }

    private void Release(PointerState p, Vector2 position, bool click)
    {
        var data = p.Data;
        data.delta = position - data.position;
        data.position = position;
        if (data.dragging && data.delta != Vector2.Zero && p.DragTarget is not null) Execute(p.DragTarget, data, DragCall);
        var hit = Raycast(position);
        data.pointerCurrentRaycast = hit;
        if (p.Press is not null) Execute(p.Press, data, Up);
        if (click && p.ClickTarget is not null && FindHandler<IPointerClickHandler>(hit) == p.ClickTarget) Execute(p.ClickTarget, data, ClickCall);
        if (data.dragging && p.DragTarget is not null) Execute(p.DragTarget, data, EndDrag);
        p.Clear();
    }

    private void Select(Selectable? next)
    {
        if (next is not null && !next.IsInteractable()) next = null;
        if (next == _selected) return;
        var previous = _selected;
        _selected = next;
        if (previous is { IsDestroyed: false }) Guard(previous, static s => s.OnDeselect());
        if (next is not null) Guard(next, static s => s.OnSelect());
    }

    /// <summary>The first object from <paramref name="start"/> upwards with a live component implementing <typeparamref name="T"/>.</summary>
    private static GameObject? FindHandler<T>(GameObject? start) where T : class
    {
        for (var t = start?.transform; t is not null; t = t.parent)
        {
            var components = t.gameObject.Components;
            for (int i = 0; i < components.Count; i++)
                if (components[i] is T && Live(components[i])) return t.gameObject;
        }
        return null;
    }

    private static T? FindComponentUp<T>(GameObject? start) where T : Component
    {
        for (var t = start?.transform; t is not null; t = t.parent)
        {
            var components = t.gameObject.Components;
            for (int i = 0; i < components.Count; i++)
                if (components[i] is T found && Live(found)) return found;
        }
        return null;
    }

    private static bool Live(Component c) => !c.IsDestroyed && (c is not Behaviour b || b.isActiveAndEnabled);

    private static void Execute<T>(GameObject target, PointerEventData data, Action<T, PointerEventData> call) where T : class
    {
        if (target.IsDestroyed) return;
        var components = target.Components;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is not T handler || !Live(components[i])) continue;
            try { call(handler, data); }
            catch (Exception e) { Report(components[i], e); }
        }
    }

    private static void Guard(Selectable s, Action<Selectable> call)
    {
        try { call(s); }
        catch (Exception e) { Report(s, e); }
    }

    private static void Report(Component c, Exception e)
    {
        Engine.Current.CountException();
        Debug.LogError($"{c.GetType().Name} on '{c.name}' failed on a pointer event: {e}");
    }

    public override void SceneLoaded(Scene scene)
    {
        for (int i = 0; i < MaxPointers; i++) _pointers[i].Clear();
        _hovered = null;
        _selected = null;
        _canvases.RemoveAll(static c => c.IsDestroyed);
    }
}
