/*
 * Turns the content into the list of Jobs that Oven.Bake takes, covering sounds, sprite archives,
 * tables and fonts. Building the list already works out the fingerprints and the tables' text, but
 * synthesising a sound or packing sprites waits until the job's Write is called, so a job that is
 * still fresh skips that work.
 */
using System.Text;
using Wardrobia.Baker.Audio;
using Wardrobia.Platform;

namespace Wardrobia.Baker;

/// <summary>Everything that the baker makes, and where it goes.</summary>
static class Jobs
{
    /// <summary>The slow ones come first, so that no core is left alone with one at the end.</summary>
    public static List<Job> For(Content content)
    {
        var sprites = new SpriteLibrary(content);
        return
        [
            .. content.Folder.Files("audio", "*.score").Select(score =>
                new Job($"Resources/{score.Name}.wav", File.ReadAllText(score.Path), wav => SoundBaker.Bake(score.Path, wav))),
            .. sprites.Groups.Select(group => Archive($"Streaming/thumb/{group.Name.ToLowerInvariant()}.bytes", group.Sprites)),
            .. sprites.FigureLayers.Select(layer => Archive($"Streaming/item/{layer.Name}.bytes", [layer])),
            .. sprites.Resources.Select(sprite => Archive($"Resources/{sprite.Name}.sprite", [sprite])),
            .. DressTables.From(content).Concat(ModeTables.From(content)).Concat(TextTables.From(content.Folder))
                .Select(table => Job.Of($"Resources/Table/{table.Name}.txt", Encoding.UTF8.GetBytes(table.Text))),
            .. content.Folder.Files("fonts", "*")
                .Select(font => Job.Of($"Resources/Fonts/{Path.GetFileName(font.Path)}", File.ReadAllBytes(font.Path))),
        ];
    }

    /// <summary>
    /// The fingerprints are joined in sprite order, so changing, adding, removing or reordering a
    /// sprite remakes the archive. AsOrdered keeps the packed sprites in that order too, although
    /// they are packed in parallel.
    /// </summary>
    static Job Archive(string output, IReadOnlyList<Sprite> sprites) =>
        new(output, string.Join('\n', sprites.Select(sprite => sprite.Fingerprint)),
            stream => SpriteArchive.Write(stream, [.. sprites.AsParallel().AsOrdered().Select(sprite => sprite.Pack())]));
}
