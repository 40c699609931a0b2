using System.Collections;

namespace RoboShift.Components;

/// <summary>
/// Shows its listed objects one after another, <see cref="delayValue"/> s of real time apart (so it also
/// runs on a paused screen), then destroys its own object one more delay later.
/// </summary>
public class EnableComponentsInOrder : Behaviour
{
    public float delayValue = 0.02f;
    public List<GameObject> componentsToEnableWithDelay = new();
    public WaitForSecondsRealtime? delay;

    protected override void Start() => StartCoroutine(ShowInOrder());

    private IEnumerator ShowInOrder()
    {
        delay = new WaitForSecondsRealtime(delayValue);
        yield return delay;
        foreach (var go in componentsToEnableWithDelay)
        {
            if (IsAlive(go)) go.SetActive(true);
            yield return delay;
        }
        Destroy(gameObject);
    }
}
