namespace RoboShift.Platform.Scenes;

/// <summary>
/// The scenes the game can load: a name, a build index and a builder that creates the scene's objects.
/// Several names may share one builder (one screen known by two names); each keeps its own index.
/// </summary>
public sealed class SceneCatalogue
{
    private readonly List<Entry> _entries = new();

    public IReadOnlyList<Entry> Entries => _entries;

    /// <summary>The scene a failed load goes to instead (a name not in the catalogue, a builder that threw); none: stay.</summary>
    public string? Fallback { get; set; }

    public SceneCatalogue Add(string name, Action<Scene> build)
    {
        if (Find(name) is not null) throw new ArgumentException($"Scene '{name}' is already in the catalogue");
        _entries.Add(new Entry(name, _entries.Count, build));
        return this;
    }

    /// <summary>Adds <paramref name="alias"/> as another name of the scene <paramref name="existing"/>.</summary>
    public SceneCatalogue Alias(string alias, string existing)
    {
        var entry = Find(existing) ?? throw new ArgumentException($"Scene '{existing}' is not in the catalogue");
        return Add(alias, entry.Build);
    }

    public Entry? Find(string name)
    {
        foreach (var e in _entries)
            if (string.Equals(e.Name, name, StringComparison.Ordinal)) return e;
        return null;
    }

    public Entry? Find(int buildIndex) => buildIndex >= 0 && buildIndex < _entries.Count ? _entries[buildIndex] : null;

    public sealed record Entry(string Name, int BuildIndex, Action<Scene> Build);
}
