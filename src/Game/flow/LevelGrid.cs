using System.Globalization;

namespace RoboShift.Flow;

using RoboShift.Core;

/// <summary>
/// The level buttons of one grid: copies of a template whose child 0 shows the level number, child 1 is the
/// lock picture and child 2 shows the level value (a coin figure, or a figure with its unit). A button with its lock shown does nothing when pressed.
/// </summary>
public static class LevelGrid
{
    /// <summary>The coin picture a template may carry under its value text.</summary>
    public const string CoinIcon = "Coin";

    /// <summary>
    /// Makes <paramref name="total"/> copies of the template under the container, named 1…total, then gives every
    /// button under the container, in level order, the two click actions.
    /// </summary>
    public static List<Button> Build(Prefab? template, Transform? container, int total, Action<int> play, AudioSource? click)
    {
        var buttons = new List<Button>();
        if (template is null || container is null) return buttons;
        for (int n = 1; n <= total; n++)
        {
            var copy = Object.Instantiate(template, container);
            copy.name = n.ToString(CultureInfo.InvariantCulture);
        }
        foreach (var button in container.gameObject.GetComponentsInChildren<Button>(includeInactive: true))
            if (int.TryParse(button.name, NumberStyles.Integer, CultureInfo.InvariantCulture, out _)) buttons.Add(button);
        buttons.Sort(static (a, b) => int.Parse(a.name, CultureInfo.InvariantCulture).CompareTo(int.Parse(b.name, CultureInfo.InvariantCulture)));
        for (int i = 0; i < buttons.Count; i++)
        {
            int level = i + 1;
            buttons[i].onClick.AddListener(() => play(level));
            if (click is not null) buttons[i].onClick.AddListener(click.Play);
        }
        return buttons;
    }

    public static bool IsLocked(List<Button> buttons, int level)
    {
        if (level < 1 || level > buttons.Count) return true;
        return Child(buttons[level - 1], 1) is { activeSelf: true };
    }

    public static void Apply(Button button, in LevelButtonMark mark, Sprite? selectedImage)
    {
        button.interactable = mark.Interactable;
        if (Child(button, 0) is { } number)
        {
            number.SetActive(mark.NumberShown);
            NumberText.Set(number.GetComponent<Text>(), mark.Number);
        }
        Child(button, 1)?.SetActive(mark.LockShown);
        if (Child(button, 2)?.GetComponent<Text>() is { } value)
        {
            value.text = mark.Value.ToString(CultureInfo.InvariantCulture) + mark.Unit;
            var coin = value.transform.Find(CoinIcon);
            coin?.gameObject.SetActive(mark.Unit.Length == 0);
            // A figure with its own unit is not money: it leaves the coin's room and takes the number's colour.
            if (mark.Unit.Length > 0 && coin is not null)
            {
                value.rectTransform.anchoredPosition = value.rectTransform.anchoredPosition with { X = 0f };
                if (Child(button, 0)?.GetComponent<Text>() is { } numberText) value.color = numberText.color;
            }
        }
        if (mark.Selected && button.gameObject.GetComponent<Image>() is { } image) image.sprite = selectedImage;
    }

    private static GameObject? Child(Button button, int index) =>
        button.transform.childCount > index ? button.transform.GetChild(index).gameObject : null;
}
