using System.Collections;
using RoboShift.Core;

namespace RoboShift.Components;

/// <summary>
/// The level goal banner: on its first frame it builds "Cover N Meters To Win  Level L" for the current
/// level and reveals it one character every <see cref="animationDuration"/> s; <see cref="ok"/> appears 2 s after the start.
/// </summary>
public class TextAnimation : Behaviour
{
    public Text? textLabel;
    public string targetString = "";
    public float animationDuration = 0.1f;
    public GameObject? ok;

    protected override void Start()
    {
        int level = GameManager.Instance.CurrentLevel;
        targetString = "Cover " + level * 1000 + " Meters To Win  Level " + level;
        if (textLabel is not null) textLabel.text = "";
        StartCoroutine(Reveal());
        StartCoroutine(ShowOk());
    }

    public void UpdateText(string text)
    {
        if (textLabel is not null) textLabel.text = text;
    }

    private IEnumerator Reveal()
    {
        if (textLabel is null || targetString.Length == 0) yield break;
        var step = new WaitForSeconds(animationDuration);
        for (int shown = 1; shown <= targetString.Length; shown++)
        {
            yield return step;
            textLabel.text = targetString[..shown];
        }
    }

    private IEnumerator ShowOk()
    {
        yield return new WaitForSeconds(2f);
        if (IsAlive(ok)) ok!.SetActive(true);
    }
}
