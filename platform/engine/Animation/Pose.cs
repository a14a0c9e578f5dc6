namespace LowTide.Engine;

/// <summary>Blends clips, layer over layer, and writes the result to a tree of objects.</summary>
sealed class Pose(SceneObject root)
{
    readonly List<PoseSlot> _slots = [];
    readonly Dictionary<Clip, PoseSlot?[]> _slotsByClip = [];

    /// <summary>Adds the clip to the current layer.</summary>
    public void Blend(Clip clip, float time, float weight)
    {
        var slots = SlotsOf(clip);
        for (var i = 0; i < slots.Length; i++) slots[i]?.Blend(clip.Tracks[i], time, weight);
    }

    /// <summary>What is blended from now on covers what was blended so far.</summary>
    public void EndLayer()
    {
        foreach (var slot in _slots) slot.EndLayer();
    }

    /// <summary>Values that no clip drives any more go back to rest, once, and are then left to whoever else sets them.</summary>
    public void Apply()
    {
        // By index: a track may activate an object whose hooks start another clip.
        for (var i = 0; i < _slots.Count; i++) _slots[i].Apply();
    }

    PoseSlot?[] SlotsOf(Clip clip) => _slotsByClip.TryGetValue(clip, out var slots) ? slots : Bind(clip);

    PoseSlot?[] Bind(Clip clip) => _slotsByClip[clip] = Array.ConvertAll(clip.Tracks, track => SlotFor(clip, track));

    PoseSlot? SlotFor(Clip clip, ClipTrack track)
    {
        var target = track.Path == "" ? root : root.Child(track.Path);
        if (_slots.Find(slot => slot.Target == target && slot.Channel == track.Channel) is { } known) return known;
        if (target is not null && PoseSlot.Bind(target, track.Channel) is { } made)
        {
            _slots.Add(made);
            return made;
        }
        EngineLog.Warning($"The clip {clip.Name} finds no {track.Channel} to drive at \"{track.Path}\" under {root}.");
        return null;
    }
}
