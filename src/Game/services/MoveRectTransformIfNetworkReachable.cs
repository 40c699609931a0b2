namespace RoboShift.Services;

/// <summary>Makes room for a banner: with a network at scene start the rectangle moves down and the safe area shows.</summary>
public sealed class MoveRectTransformIfNetworkReachable : Behaviour
{
    public float downAmount = 50f;
    public GameObject? adsafearea;

    protected override void Start()
    {
        bool online = Network.Reachable;
        if (online && transform is RectTransform rect)
            rect.anchoredPosition = new Vector2(rect.anchoredPosition.X, rect.anchoredPosition.Y - downAmount);
        adsafearea?.SetActive(online);
    }
}
