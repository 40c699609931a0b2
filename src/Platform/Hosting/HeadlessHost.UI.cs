using RoboShift.Platform.UI;

namespace RoboShift.Platform.Hosting;

public sealed partial class HeadlessHost
{
    /// <summary>
    /// Clicks the active button named <paramref name="buttonName"/> (a name or a path such as "Panel/Play") the
    /// way a player would: a tap at the centre of its laid-out rectangle, through the normal input path. Steps
    /// the two frames of the tap, so the button's actions have run on return. Fails with a clear message when
    /// no such button is on screen or something else lies on top of it.
    /// </summary>
    public void Click(string buttonName)
    {
        var centre = ButtonCentre(buttonName);
        Tap(centre.X, Screen.height - centre.Y);
        Step(2);
    }

    /// <summary>Types text as the keyboard would (it arrives in <c>Input.inputString</c> next frame) and steps that frame.</summary>
    public void TypeText(string text)
    {
        foreach (char c in text) InputFeed.Text(c);
        Step();
    }

    /// <summary>The centre of the named, visible, uncovered button in screen pixels (bottom-left origin).</summary>
    public Vector2 ButtonCentre(string buttonName)
    {
        string? problem = null;
        var buttons = Object.FindObjectsOfType<Button>();
        foreach (var button in buttons)
        {
            if (!NameMatches(button.gameObject, buttonName)) continue;
            problem = WhyNotClickable(button, out var centre);
            if (problem is null) return centre;
        }
        if (problem is not null) throw new InvalidOperationException($"Cannot click button '{buttonName}': {problem}");
        var names = new List<string>();
        foreach (var b in buttons) names.Add(b.name);
        string known = names.Count == 0 ? "none" : string.Join(", ", names);
        throw new InvalidOperationException($"No active button named '{buttonName}' (active buttons: {known})");
    }

    private static bool NameMatches(GameObject go, string wanted)
    {
        if (!wanted.Contains('/')) return go.name == wanted;
        var parts = wanted.Split('/');
        var t = go.transform;
        for (int i = parts.Length - 1; i >= 0; i--, t = t.parent!)
            if (t is null || t.gameObject.name != parts[i]) return false;
        return true;
    }

    private static string? WhyNotClickable(Button button, out Vector2 centre)
    {
        centre = default;
        if (!button.isActiveAndEnabled) return "it is disabled";
        if (button.transform is not RectTransform rt) return "it is not a user-interface object";
        var canvas = button.GetComponentInParent<Canvas>()?.rootCanvas;
        if (canvas is null) return "it is not under a canvas";
        for (var t = button.transform; t is not null; t = t.parent)
            if (t.gameObject.GetComponent<Canvas>() is { enabled: false } off) return $"canvas '{off.name}' is disabled";
        var rect = rt.screenRect;
        centre = rect.center;
        if (rect.width <= 0f || rect.height <= 0f) return $"it has no area ({rect})";
        if (!RectTransform.ScreenRect().Contains(centre)) return $"its centre {centre} is off the {Screen.width}x{Screen.height} screen";
        var hit = EventSystem.current?.RaycastAt(centre);
        if (hit is null) return $"nothing at its centre {centre} takes the pointer (no raycast target)";
        if (!hit.transform.IsChildOf(button.transform)) return $"'{hit.name}' lies on top of it at {centre}";
        return null;
    }
}
