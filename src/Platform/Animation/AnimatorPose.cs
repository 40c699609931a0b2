/*
 * Turns the playing states of an animator's layers into local positions and rotations on its
 * transforms. Bind gives each distinct bone name a slot, and the bone, rest, scratch and result
 * arrays are all indexed by it. Apply starts from the rest pose and goes through the layers in
 * order: Sample evaluates the current state into the A arrays and the fading-in state into the B
 * arrays, then the two are cross-faded and laid over the result by weight. Only then are the
 * transforms written.
 */
namespace RoboShift.Platform.Animation;

/// <summary>
/// The children an animator's clips move, found once by name under its object, with their rest pose.
/// Each update blends the layers' states into one pose and writes it to those children.
/// </summary>
internal sealed class AnimatorPose
{
    /// <summary>
    /// For each clip, the bone slot of each track by track index; several tracks may share a slot.
    /// </summary>
    private readonly Dictionary<AnimationClip, int[]> _trackBones = new();
    private Transform?[] _bones = Array.Empty<Transform?>();
    private Vector3[] _restPos = Array.Empty<Vector3>();
    private Quaternion[] _restRot = Array.Empty<Quaternion>();
    private bool[] _movesPos = Array.Empty<bool>();
    private bool[] _movesRot = Array.Empty<bool>();
    private Vector3[] _pos = Array.Empty<Vector3>(), _posA = Array.Empty<Vector3>(), _posB = Array.Empty<Vector3>();
    private Quaternion[] _rot = Array.Empty<Quaternion>(), _rotA = Array.Empty<Quaternion>(), _rotB = Array.Empty<Quaternion>();
    /// <summary>
    /// The stamp under which a slot was last sampled. Scratch values count only when it equals the
    /// current stamp, which avoids clearing the arrays for each layer.
    /// </summary>
    private int[] _setA = Array.Empty<int>(), _setB = Array.Empty<int>();
    private int _stamp;

    public void Bind(Animator animator, AnimatorController? controller)
    {
        _trackBones.Clear();
        var names = new List<string>();
        if (controller is not null)
        {
            foreach (var layer in controller.layers)
            foreach (var state in layer.stateMachine.states)
            {
                var clip = state.motion;
                // A clip used by several states is mapped once. Clips assigned to a state after
                // Bind have no map, so Sample skips them.
                if (clip is null || _trackBones.ContainsKey(clip)) continue;
                var map = new int[clip.tracks.Count];
                for (int i = 0; i < map.Length; i++)
                {
                    string bone = clip.tracks[i].bone;
                    int at = names.IndexOf(bone);
                    if (at < 0) { at = names.Count; names.Add(bone); }
                    map[i] = at;
                }
                _trackBones[clip] = map;
            }
        }
        int n = names.Count;
        _bones = new Transform?[n];
        _restPos = new Vector3[n];
        _restRot = new Quaternion[n];
        _movesPos = new bool[n];
        _movesRot = new bool[n];
        _pos = new Vector3[n]; _posA = new Vector3[n]; _posB = new Vector3[n];
        _rot = new Quaternion[n]; _rotA = new Quaternion[n]; _rotB = new Quaternion[n];
        _setA = new int[n]; _setB = new int[n];
        _stamp = 0;
        for (int i = 0; i < n; i++)
        {
            // A missing child keeps its slot as null, so the indices in the track maps stay valid
            // and the write loops skip it.
            var t = names[i].Length == 0 ? animator.transform : animator.transform.FindDeep(names[i]);
            if (t is null) Debug.LogWarning($"Animator on '{animator.name}': no child named '{names[i]}' to animate");
            _bones[i] = t;
            if (t is null) continue;
            // Rest is whatever the transform holds now, so rebinding in mid-animation records the
            // animated pose unless RestoreRest runs first.
            _restPos[i] = t.localPosition;
            _restRot[i] = t.localRotation;
        }
        foreach (var (clip, map) in _trackBones)
            for (int i = 0; i < map.Length; i++)
            {
                // Merged over all mapped clips: a channel that none of them animates is never
                // written, which leaves it free for other code to move.
                _movesPos[map[i]] |= clip.tracks[i].position is not null;
                _movesRot[map[i]] |= clip.tracks[i].rotation is not null;
            }
    }

    /// <summary>Puts the animated children back in the pose they had when the controller was bound.</summary>
    public void RestoreRest()
    {
        for (int i = 0; i < _bones.Length; i++)
        {
            var t = _bones[i];
            if (t is null || t.IsDestroyed) continue;
            if (_movesPos[i]) t.localPosition = _restPos[i];
            if (_movesRot[i]) t.localRotation = _restRot[i];
        }
    }

    /// <summary>Blends every layer and writes the result to the bound children.</summary>
    public void Apply(LayerPlayback[] layers)
    {
        int n = _bones.Length;
        if (n == 0) return;
        // Starting from rest lets a bone that the playing states no longer move return to rest
        // instead of keeping its last pose.
        Array.Copy(_restPos, _pos, n);
        Array.Copy(_restRot, _rot, n);
        for (int li = 0; li < layers.Length; li++)
        {
            var layer = layers[li];
            float weight = Math.Clamp(layer.Weight, 0f, 1f);
            if (weight <= 0f || layer.Current is null) continue;
            // Each layer needs a fresh stamp. Before the counter can overflow it restarts at 1
            // with cleared arrays, so old stamps cannot match and 0 still means never sampled.
            if (++_stamp == int.MaxValue) { Array.Clear(_setA); Array.Clear(_setB); _stamp = 1; }
            int stampA = _stamp;
            Sample(layer.Current, layer.CurrentTime, _posA, _rotA, _setA, stampA);
            float fade = 0f;
            if (layer.Next is not null)
            {
                fade = layer.FadeProgress;
                Sample(layer.Next, layer.NextTime, _posB, _rotB, _setB, stampA);
            }
            for (int i = 0; i < n; i++)
            {
                bool a = _setA[i] == stampA, b = layer.Next is not null && _setB[i] == stampA;
                if (!a && !b) continue;
                // A side that does not move this bone falls back to the pose built so far. With x
                // at 0 below, a current state giving 4 and a next state without the bone, a fade
                // of 0.25 gives 3; a layer weight of 0.5 then gives 1.5.
                var pa = a ? _posA[i] : _pos[i];
                var ra = a ? _rotA[i] : _rot[i];
                var pb = b ? _posB[i] : _pos[i];
                var rb = b ? _rotB[i] : _rot[i];
                var p = fade > 0f ? Vector3.Lerp(pa, pb, fade) : pa;
                var r = fade > 0f ? Quaternion.Slerp(ra, rb, fade) : ra;
                _pos[i] = weight >= 1f ? p : Vector3.Lerp(_pos[i], p, weight);
                _rot[i] = weight >= 1f ? r : Quaternion.Slerp(_rot[i], r, weight);
            }
        }
        for (int i = 0; i < n; i++)
        {
            var t = _bones[i];
            if (t is null || t.IsDestroyed) continue;
            if (_movesPos[i]) t.localPosition = _pos[i];
            if (_movesRot[i]) t.localRotation = _rot[i];
        }
    }

    private void Sample(AnimatorState state, float time, Vector3[] pos, Quaternion[] rot, int[] set, int stamp)
    {
        var clip = state.motion;
        if (clip is null || !_trackBones.TryGetValue(clip, out var map)) return;
        // Looping keeps the fraction, so 2.25 samples at 0.25 and -0.25 at 0.75; otherwise time
        // holds at the first or last frame.
        float phase = state.loop ? time - MathF.Floor(time) : Math.Clamp(time, 0f, 1f);
        var tracks = clip.tracks;
        for (int i = 0; i < map.Length; i++)
        {
            int b = map[i];
            // The first track to reach a slot seeds both channels from the layers below, so a
            // position-only track keeps their rotation. Later tracks on that slot must not seed
            // again, or they would undo the earlier one.
            if (set[b] != stamp)
            {
                set[b] = stamp;
                pos[b] = _pos[b];
                rot[b] = _rot[b];
            }
            var track = tracks[i];
            if (track.position is not null) pos[b] = track.position(phase);
            if (track.rotation is not null) rot[b] = track.rotation(phase);
        }
    }
}
