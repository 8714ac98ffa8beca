/*
 * Checks that clips kept on disk come back exactly, and that a file which does not match what is
 * asked for counts as missing. Each test works through SoundCache on a temp folder of its own,
 * saving a clip, sometimes harming the file or its surroundings, and then loading it again. The
 * second constructor argument is a key that separates one build's files from another's.
 */
using Lanehold.Engine;

namespace Lanehold.Tests.Audio;

public sealed class SoundCacheTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test, so each one gets its own folder name. The folder
    /// is not created here, which is why Dispose checks that it exists.
    /// </summary>
    private readonly string _dir = Path.Combine(Path.GetTempPath(), "lanehold-sound-cache-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        if (Directory.Exists(_dir)) Directory.Delete(_dir, recursive: true);
    }

    private static AudioClip Clip(string name, int frames = 3000, int rate = 22050) =>
        new(name, Enumerable.Range(0, frames).Select(i => 0.7f * MathF.Sin(i * 0.03f)).ToArray(), rate);

    [Fact]
    public void A_kept_clip_reads_back_sample_for_sample()
    {
        var cache = new SoundCache(_dir, "k1");
        var clip = Clip("musicA");
        Assert.Null(cache.TryLoad("musicA", 22050, 3000));
        Assert.False(cache.Has("musicA", 3000));
        Assert.True(cache.Save(clip));
        // Has compares the frame count as well as the name, so one frame fewer is already a miss.
        Assert.Equal((true, false), (cache.Has("musicA", 3000), cache.Has("musicA", 2999)));
        var back = cache.TryLoad("musicA", 22050, 3000);
        Assert.NotNull(back);
        Assert.Equal(("musicA", 22050, 3000), (back.Name, back.SampleRate, back.Frames));
        Assert.True(clip.Stored.SequenceEqual(back.Stored));
    }

    public static TheoryData<string, int, int> Damage() => new()
    {
        // what is done to the file (a byte flipped at an offset, or cut to a length), and the rate and length asked for
        { "flip", 30, 3000 },
        { "flip", 3, 3000 },
        { "cut", 100, 3000 },
        { "cut", 0, 3000 },
        { "asked", 0, 2999 },
        { "asked", 0, 3001 },
    };

    [Theory]
    [MemberData(nameof(Damage))]
    public void A_damaged_or_mismatched_file_is_missing_and_deleted_never_trusted(string harm, int at, int framesAsked)
    {
        var cache = new SoundCache(_dir, "k1");
        Assert.True(cache.Save(Clip("hit")));
        var path = cache.PathOf("hit");
        var bytes = File.ReadAllBytes(path);
        // Flipping a single bit with XOR is sure to change the byte. In the "asked" rows the file
        // stays whole and only the requested length differs from the saved 3000 frames.
        if (harm == "flip") bytes[at] ^= 0x10;
        if (harm == "cut") bytes = bytes[..at];
        File.WriteAllBytes(path, bytes);

        Assert.Null(cache.TryLoad("hit", 22050, framesAsked));
        Assert.False(File.Exists(path));
        // another rate is a mismatch too
        Assert.True(cache.Save(Clip("hit")));
        // The clip had to be saved again first, because the failed load above deleted its file.
        Assert.Null(cache.TryLoad("hit", 44100, 3000));
    }

    [Fact]
    public void Another_builds_clips_and_left_over_temp_files_are_dropped_and_this_ones_kept()
    {
        var old = new SoundCache(_dir, "old");
        Assert.True(old.Save(Clip("a")));
        var now = new SoundCache(_dir, "new");
        Assert.True(now.Save(Clip("a")));
        // The name starts with this cache's own path for "b", so carrying the current key does not
        // spare a temp file.
        File.WriteAllText(now.PathOf("b") + ".999999.tmp", "half");
        now.DropOthers();
        Assert.Equal(new[] { Path.GetFileName(now.PathOf("a")) }, Directory.GetFiles(_dir).Select(Path.GetFileName));
        Assert.NotNull(now.TryLoad("a", 22050, 3000));
    }

    [Fact]
    public void A_folder_that_cannot_be_written_only_means_the_clip_is_not_kept()
    {
        // A plain file at the folder's path makes the folder impossible to create without touching
        // any permissions.
        File.WriteAllText(_dir, "a file where the folder should be");
        try
        {
            var cache = new SoundCache(_dir, "k1");
            Assert.False(cache.Save(Clip("a")));
            Assert.Null(cache.TryLoad("a", 22050, 3000));
        }
        finally
        {
            // Dispose removes only a directory, so this file has to be deleted here.
            File.Delete(_dir);
        }
    }
}
