namespace RoboShift.Services;

/// <summary>Shows one of two promotional banners for other games, chosen at random on the first frame.</summary>
public sealed class RandomAd : Behaviour
{
    public int RandNum;
    public GameObject? PromoOne;
    public GameObject? PromoTwo;
    public string PromoOneUrl = "https://roboshift.example/games/robo-racer";
    public string PromoTwoUrl = "https://roboshift.example/games/mech-arena";

    protected override void Start()
    {
        PromoOne?.SetActive(false);
        PromoTwo?.SetActive(false);
        RandNum = Random.Range(0, 2);
        if (RandNum == 1) PromoTwo?.SetActive(true);
        else PromoOne?.SetActive(true);
    }

    public void PromoOneClick() => Application.OpenURL(PromoOneUrl);

    public void PromoTwoClick() => Application.OpenURL(PromoTwoUrl);
}
