/*
 * Holds a string and a caret index, and sends each text change through Replace, which applies the
 * limit, bounds the caret, refreshes the display and then notifies. Focus begins on selection or a
 * click and ends in DeactivateInputField, whether a key, deselection, lost interactability or
 * disabling caused it. Update edits only while focused, and handles keys before typed characters.
 */
namespace RoboShift.Platform.UI;

using Input = RoboShift.Platform.Input.Input;

/// <summary>
/// A one-line text box. A press on it gives it focus; while focused, typed characters
/// (<see cref="Input.inputString"/>) go in at the caret, Backspace and Delete remove, the arrows, Home and
/// End move the caret, and Return, Escape or a press elsewhere end the edit (<see cref="onEndEdit"/>).
/// <see cref="characterLimit"/> 0 means no limit. The text is shown in <see cref="textComponent"/>, and the
/// <see cref="placeholder"/> only while the text is empty.
/// </summary>
public sealed class InputField : Selectable, IPointerClickHandler
{
    private string _text = "";
    private int _caret;

    public Text? textComponent;
    public Graphic? placeholder;
    public int characterLimit;

    public GameEvent<string> onValueChanged { get; } = new();
    public GameEvent<string> onEndEdit { get; } = new();

    public bool isFocused { get; private set; }

    public string text
    {
        get => _text;
        set => Replace(value ?? "", notify: true);
    }

    /// <summary>
    /// Counts the characters before the caret, so it runs from 0 to the text length: with "abc",
    /// setting 7 gives 3.
    /// </summary>
    public int caretPosition
    {
        get => _caret;
        set => _caret = Math.Clamp(value, 0, _text.Length);
    }

    public void SetTextWithoutNotify(string value) => Replace(value ?? "", notify: false);

    public void ActivateInputField()
    {
        if (!IsInteractable()) return;
        isFocused = true;
        _caret = _text.Length;
    }

    /// <summary>
    /// The flag is cleared before the event, so a handler that calls back here returns at once and
    /// onEndEdit fires once per edit.
    /// </summary>
    public void DeactivateInputField()
    {
        if (!isFocused) return;
        isFocused = false;
        onEndEdit.Invoke(_text);
    }

    /// <summary>
    /// After Return the field is still the selected control, so a new press brings no OnSelect; the
    /// click restores focus instead.
    /// </summary>
    public void OnPointerClick(PointerEventData eventData)
    {
        if (!isFocused) ActivateInputField();
    }

    internal override void OnSelect() => ActivateInputField();

    internal override void OnDeselect() => DeactivateInputField();

    protected internal override void Start() => Show();

    protected internal override void Update()
    {
        if (!isFocused) return;
        if (!IsInteractable())
        {
            DeactivateInputField();
            return;
        }
        if (Input.GetKeyDown(KeyCode.Return) || Input.GetKeyDown(KeyCode.KeypadEnter) || Input.GetKeyDown(KeyCode.Escape))
        {
            DeactivateInputField();
            return;
        }
        if (Input.GetKeyDown(KeyCode.Backspace)) DeleteBack();
        if (Input.GetKeyDown(KeyCode.Delete) && _caret < _text.Length) Replace(_text.Remove(_caret, 1), notify: true, caret: _caret);
        if (Input.GetKeyDown(KeyCode.LeftArrow)) caretPosition = _caret - 1;
        if (Input.GetKeyDown(KeyCode.RightArrow)) caretPosition = _caret + 1;
        if (Input.GetKeyDown(KeyCode.Home)) _caret = 0;
        if (Input.GetKeyDown(KeyCode.End)) _caret = _text.Length;

        var typed = Input.inputString;
        // Focus is checked for each character, because a line break or an onValueChanged handler
        // can end the edit; the remaining characters are then dropped.
        for (int i = 0; i < typed.Length && isFocused; i++)
        {
            char c = typed[i];
            if (c == '\b') DeleteBack();
            else if (c is '\n' or '\r') DeactivateInputField();
            else if (!char.IsControl(c) && (characterLimit <= 0 || _text.Length < characterLimit))
                Replace(_text.Insert(_caret, c.ToString()), notify: true, caret: _caret + 1);
        }
    }

    private void DeleteBack()
    {
        if (_caret == 0) return;
        Replace(_text.Remove(_caret - 1, 1), notify: true, caret: _caret - 1);
    }

    /// <summary>
    /// Text, caret and display are updated before onValueChanged runs, so a handler reads the new
    /// state. An equal value raises no event.
    /// </summary>
    private void Replace(string value, bool notify, int caret = -1)
    {
        if (characterLimit > 0 && value.Length > characterLimit) value = value[..characterLimit];
        bool changed = value != _text;
        _text = value;
        // Without a given caret the old one stays, cut to the new length: 5 becomes 3 when the
        // text becomes "abc".
        _caret = caret < 0 ? Math.Min(_caret, _text.Length) : Math.Clamp(caret, 0, _text.Length);
        Show();
        if (changed && notify) onValueChanged.Invoke(_text);
    }

    private void Show()
    {
        if (textComponent is not null) textComponent.text = _text;
        if (placeholder is not null && !placeholder.IsDestroyed) placeholder.enabled = _text.Length == 0;
    }

    protected internal override void OnDisable()
    {
        base.OnDisable();
        DeactivateInputField();
    }
}
