/*
 * Applies one environment's sky, light, fog and objects to the scene. Start takes it from
 * GameManager's choice and RandomSwitch from a drawn number, and both go through Select, which
 * writes the global RenderSettings. Entries of other environments only have their light switched
 * off; their object lists are not touched.
 */
using RoboShift.Core;

namespace RoboShift.Modes.Endless;

/// <summary>Day or night for the run, from the environment chosen in level selection (1 day, 2 night).</summary>
public sealed class SkyboxSwitcher : Behaviour
{
    public GameplaySkybox[] skyboxs = Array.Empty<GameplaySkybox>();

    protected override void Start()
    {
        // Any other number selects nothing, so the scene keeps the lighting it has.
        switch (GameManager.Instance.CurrentEnvironment)
        {
            case 2: Select(EnvironmentEnum.NIGHT); break;
            case 1: Select(EnvironmentEnum.DAY); break;
        }
    }

    public void Select(EnvironmentEnum environment)
    {
        for (int i = 0; i < skyboxs.Length; i++)
        {
            var sky = skyboxs[i];
            if (sky.environment != environment)
            {
                if (sky.Light is not null) sky.Light.enabled = false;
                continue;
            }
            // The loop goes on after a match, so if two entries share an environment, the later
            // one's sky and fog remain.
            RenderSettings.skybox = sky.Sky;
            if (sky.Light is not null)
            {
                sky.Light.enabled = true;
                RenderSettings.sun = sky.Light;
            }
            RenderSettings.fog = sky.enableFog;
            RenderSettings.fogColor = sky.fogColor;
            for (int k = 0; k < sky.objectsToEnable.Length; k++) sky.objectsToEnable[k]?.SetActive(true);
            for (int k = 0; k < sky.objectsToDisable.Length; k++) sky.objectsToDisable[k]?.SetActive(false);
        }
    }

    /// <summary>A time of day drawn at random.</summary>
    public void RandomSwitch() => Select((EnvironmentEnum)(Random.Range(1, skyboxs.Length + 1) - 1));
}
