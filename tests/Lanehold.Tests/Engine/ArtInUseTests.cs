/*
 * Tests the record of art groups in use: uses of one name are counted, and Version changes when a
 * group enters or leaves the set. The second test loads scenes through World to see that the
 * record starts afresh with each.
 */
using Lanehold.Engine;

namespace Lanehold.Tests.Engine;

public sealed class ArtInUseTests
{
    [Fact]
    public void A_group_stays_in_use_until_each_user_is_done_and_only_real_changes_count()
    {
        var art = new ArtInUse();
        art.Use("enemy-3");
        art.Use("enemy-3");
        int version = art.Version;
        art.Release("enemy-3");
        Assert.True(art.Contains("enemy-3"));
        // One user remains, so the set is unchanged and so is the version.
        Assert.Equal(version, art.Version);
        art.Release("enemy-3");
        Assert.False(art.Contains("enemy-3"));
        Assert.NotEqual(version, art.Version);
        // releasing what is not in use changes nothing
        version = art.Version;
        art.Release("enemy-3");
        Assert.Equal(version, art.Version);
    }

    [Fact]
    public void Building_a_scene_forgets_the_last_scenes_groups_but_keeps_what_the_new_one_says_as_it_is_built()
    {
        var world = new World();
        // Runs during LoadNow, so the old groups must be cleared before the build, or this one
        // would be lost.
        world.Scenes.Register("A", () => world.Scenes.Art.Use("bg-Map2"));
        world.Scenes.Register("B", () => { });
        world.Scenes.LoadNow(world, "A");
        Assert.Equal(new[] { "bg-Map2" }, world.Scenes.Art.Groups);
        int version = world.Scenes.Art.Version;
        world.Scenes.LoadNow(world, "B");
        Assert.Empty(world.Scenes.Art.Groups);
        Assert.NotEqual(version, world.Scenes.Art.Version);
    }
}
