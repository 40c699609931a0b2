using System.Collections;

namespace TwoDEnemyWavePatterns;

/// <summary>Removes (destroys or hides) its object after a wait in game time; hiding the object first cancels it.</summary>
public class AutoDestruct : Behaviour
{
    public void DestroyObject(float delay, bool disable)
    {
        StopAllCoroutines();
        StartCoroutine(RemoveAfter(delay, disable));
    }

    private IEnumerator RemoveAfter(float delay, bool disable)
    {
        yield return new WaitForSeconds(delay);
        if (!gameObject.activeInHierarchy) yield break;
        if (disable) gameObject.SetActive(false);
        else Destroy(gameObject);
    }
}
