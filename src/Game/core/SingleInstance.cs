namespace RoboShift.Core;

/// <summary>For behaviours of which only one may exist: the first copy wins and a later one removes its object.</summary>
public static class SingleInstance
{
    /// <summary>Makes <paramref name="self"/> the instance and returns true, unless another live instance already
    /// holds the slot: then <paramref name="self"/>'s object is destroyed and the result is false.</summary>
    public static bool ClaimFirst<T>(ref T? slot, T self) where T : Behaviour
    {
        if (Object.IsAlive(slot) && slot != self)
        {
            Object.Destroy(self.gameObject);
            return false;
        }
        slot = self;
        return true;
    }

    /// <summary>As <see cref="ClaimFirst"/>, for behaviours that live once per run (sound, ads, remote settings):
    /// the winner is also kept across scene loads, so a scene that holds a copy can be loaded again.</summary>
    public static bool KeepFirst<T>(ref T? slot, T self) where T : Behaviour
    {
        if (!ClaimFirst(ref slot, self)) return false;
        Object.DontDestroyOnLoad(self.gameObject);
        return true;
    }
}
