namespace RoboShift.Core;

/// <summary>For behaviours that live once per run (sound, ads, remote settings): the first copy is kept across
/// scene loads, and a later copy, made when a scene that holds one is loaded again, removes its object.</summary>
public static class SingleInstance
{
    /// <summary>Makes <paramref name="self"/> the kept instance and returns true, unless another live instance is
    /// already kept: then <paramref name="self"/>'s object is destroyed and the result is false.</summary>
    public static bool KeepFirst<T>(ref T? slot, T self) where T : Behaviour
    {
        if (Object.IsAlive(slot) && slot != self)
        {
            Object.Destroy(self.gameObject);
            return false;
        }
        slot = self;
        Object.DontDestroyOnLoad(self.gameObject);
        return true;
    }
}
