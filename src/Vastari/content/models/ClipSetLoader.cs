/*
 * Turns the clip file into a dictionary from set name to finished clip list. Load walks the sets
 * in file order, reads each through Clip and Track, merges in the clips of the set it extends,
 * checks the required names and adds the set if its name passes. A set can therefore extend only
 * one listed before it. Faults go to the problem list and reading continues, so a set that lacks
 * clips can still be returned.
 */
using System.Numerics;
using Vastari.Platform;

namespace Vastari;

/// <summary>
/// Reads the clip sets of content/models/clips.json. A set may extend another and replace some of its
/// clips; every resolved set must hold the clips the battle and the lobby trigger.
/// </summary>
internal static class ClipSetLoader
{
    public static readonly string[] RequiredClips = ["idle", "attack1", "attack2", "attack3", "attack4", "damage", "die", "celebrate"];

    public static Dictionary<string, List<AnimationClip>> Load(ContentFile file, ContentProblems problems)
    {
        var sets = new Dictionary<string, List<AnimationClip>>();
        var top = file.Top(problems);
        if (top == null) return sets;
        foreach (var entry in top.Entries("sets", "name"))
        {
            var name = entry.Text("name");
            var clips = entry.Nested("clips").Select(Clip).ToList();
            var extends = entry.OptionalText("extends");
            if (extends != null)
            {
                // The set's own clips win by name: one with "idle" that extends a set with "idle"
                // and "die" keeps its own "idle" and gains "die". Inherited clips are the same
                // objects as in the base set, so changing one would change both.
                if (!sets.TryGetValue(extends, out var baseClips)) entry.MissingReference("extends", $"no earlier set named '{extends}'");
                else clips.AddRange(baseClips.Where(b => clips.All(c => c.Name != b.Name)));
            }
            // Runs after the merge, so inherited clips count as present.
            foreach (var missing in RequiredClips.Where(r => clips.All(c => c.Name != r)))
                entry.Problem("clips", $"has no clip '{missing}'");
            if (AssetNames.Check(entry, "name", name, sets.ContainsKey(name))) sets.Add(name, clips);
        }
        return sets;
    }

    private static AnimationClip Clip(JsonEntry entry)
    {
        var clip = new AnimationClip
        {
            Name = entry.Text("name"),
            Length = entry.Float("length", 0.05f),
            Loop = entry.Bool("loop", false),
            HoldLastPose = entry.Bool("holdLastPose", false),
        };
        foreach (var track in entry.Nested("tracks")) clip.Tracks.Add(Track(track, clip.Length));
        return clip;
    }

    private static AnimationTrack Track(JsonEntry entry, float length)
    {
        var track = new AnimationTrack
        {
            Part = entry.Text("part"),
            Property = entry.Enum<AnimatedProperty>("property"),
            Interpolation = entry.OptionalEnum("interpolation", Interpolation.Linear),
        };
        var i = 0;
        foreach (var key in entry.NumberRows("keys"))
        {
            // The row length is tested first because the later tests index into the row. Times are
            // compared with the last accepted key: 0, 0.5, 0.5 keeps two keys and reports the
            // third. The 1e-4 lets a key at the very end survive float rounding.
            if (key.Length != 4) entry.Problem($"keys[{i}]", "a key is [time, x, y, z]");
            else if (track.Keys.Count > 0 && key[0] <= track.Keys[^1].Time) entry.Problem($"keys[{i}]", "key times must rise");
            else if (key[0] < 0f || key[0] > length + 1e-4f) entry.Problem($"keys[{i}]", $"time {key[0]} is outside the clip (0 to {length})");
            else track.Keys.Add(new Keyframe { Time = key[0], Value = new Vector3(key[1], key[2], key[3]) });
            // Rejected rows count too, so the index in a message matches the row in the file.
            i++;
        }
        if (track.Keys.Count == 0 && entry.Has("keys")) entry.Problem("keys", "a track needs at least one key");
        return track;
    }
}
