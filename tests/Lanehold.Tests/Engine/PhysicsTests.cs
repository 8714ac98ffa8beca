/*
 * Puts boxes on named layers and checks two things: what Physics2D.BoxCast finds at once, without
 * a frame being run, and which trigger contacts and landings the stepped world reports. The Box
 * helper builds the scenery; the small listener components count or name the contacts they are
 * told of. Expected distances and contacts come from plain box arithmetic, half sizes added or
 * taken away from centres, so changing a size or position means working out the numbers again.
 */
using System.Numerics;
using Lanehold.Engine;
using Lanehold.Game.Art;

namespace Lanehold.Tests.Engine;

public class PhysicsTests : GameTest
{
    /// <summary>
    /// The position is the box's centre and w and h are full sizes: a box at x -3 with width 1
    /// reaches from -3.5 to -2.5. The expected values below depend on that.
    /// </summary>
    private GameObject Box(string name, string layer, float x, float y = 0f, float w = 1f, float h = 1f)
    {
        var g = new GameObject(name) { Layer = GameLayers.Of(layer) };
        g.Transform.Position = new Vector3(x, y, 0);
        var c = g.AddComponent<BoxCollider2D>();
        c.Size = new Vector2(w, h);
        return g;
    }

    [Fact]
    public void Box_cast_returns_the_nearest_collider_on_the_mask()
    {
        Box("far", "Enemy", -8f);
        Box("near", "Enemy", -3f);
        Box("unit", "Unit", -1f);
        var hit = Physics2D.BoxCast(Vector2.Zero, new Vector2(0.1f, 5), 0, new Vector2(-1, 0), 50, LayerMask.AllExcept("Unit"));
        Assert.Equal("near", hit.GameObject!.Name);
        // Edge to edge, not centre to centre: 3 less half the target's width (0.5) and half the
        // cast box's width (0.05) leaves 2.45. The unit at -1 is closer but its layer is masked
        // out.
        Assert.Equal(2.45f, hit.Distance, 3);
        var behind = Physics2D.BoxCast(Vector2.Zero, new Vector2(0.1f, 5), 0, new Vector2(1, 0), 50, LayerMask.AllExcept("Unit"));
        Assert.False(behind);
    }

    [Fact]
    public void Box_cast_skips_disabled_colliders_inactive_objects_and_far_boxes()
    {
        var a = Box("disabled", "Enemy", -2f);
        a.GetComponent<BoxCollider2D>()!.Enabled = false;
        var b = Box("inactive", "Enemy", -3f);
        b.SetActive(false);
        Box("target", "Enemy", -4f);
        var hit = Physics2D.BoxCast(Vector2.Zero, new Vector2(0.1f, 5), 0, new Vector2(-1, 0), 50, LayerMask.GetMask("Enemy"));
        Assert.Equal("target", hit.GameObject!.Name);
        // The target's near edge is 4 - 0.5 - 0.05 = 3.45 away, beyond this cast's reach of 3,
        // though the cast of 50 above found it.
        var shortCast = Physics2D.BoxCast(Vector2.Zero, new Vector2(0.1f, 5), 0, new Vector2(-1, 0), 3, LayerMask.GetMask("Enemy"));
        Assert.False(shortCast);
    }

    [Fact]
    public void Box_cast_overlapping_at_the_start_reports_distance_zero_and_wide_ground_is_found()
    {
        // Spans -0.3 to 0.7, so it already covers the cast box, which spans -0.05 to 0.05 at its
        // start.
        Box("here", "Enemy", 0.2f);
        var hit = Physics2D.BoxCast(Vector2.Zero, new Vector2(0.1f, 5), 0, new Vector2(-1, 0), 50, LayerMask.GetMask("Enemy"));
        Assert.Equal(0f, hit.Distance);
        // Centre 15 and width 54 give a span from -12 to 42. The cast at x 20 is 5 units off the
        // centre, so a search by centre distance alone could miss it.
        Box("ground", "Platform", 15f, -3f, 54f, 0.6f);
        var down = Physics2D.BoxCast(new Vector2(20, 0), new Vector2(0.1f, 0.1f), 0, new Vector2(0, -1), 10, LayerMask.GetMask("Platform"));
        Assert.Equal("ground", down.GameObject!.Name);
    }

    private sealed class ContactCounter : Component
    {
        public int Enters;
        public override void OnTriggerEnter2D(BoxCollider2D other) => Enters++;
    }

    [Fact]
    public void A_trigger_contact_is_reported_once_and_again_after_leaving()
    {
        var bullet = Box("bullet", "Bullet", -2f, 0, 0.2f, 0.2f);
        bullet.GetComponent<BoxCollider2D>()!.IsTrigger = true;
        var body = bullet.AddComponent<Rigidbody2D>();
        body.GravityScale = 0;
        var counter = bullet.AddComponent<ContactCounter>();
        Box("enemy", "Enemy", 0f);
        body.AddForce(new Vector2(800, 0));
        Assert.Equal(16f, body.Velocity.X, 3); // 800 × 0.02 ÷ 1
        // At 16 units a second and 60 steps a second the bullet covers 3.2 units in 12 steps. The
        // boxes touch while the centres are within 0.6, from x -0.6 to 0.6, so by now it has
        // entered the enemy and passed out at the far side; the next 20 steps show that leaving
        // adds no second enter.
        Step(12);
        Assert.Equal(1, counter.Enters);
        Step(20);
        Assert.Equal(1, counter.Enters);
    }

    private sealed class NarrowListener : Component
    {
        public readonly List<string> Heard = new();
        /// <summary>
        /// Narrows what this component asks to hear to the Enemy layer. ContactCounter leaves the
        /// property alone, which is why the coin below still brings the shot a contact from the
        /// Item layer.
        /// </summary>
        public override LayerMask ContactLayers => LayerMask.GetMask("Enemy");
        public override void OnTriggerEnter2D(BoxCollider2D other) => Heard.Add(other.GameObject.Name);
    }

    [Fact]
    public void Contacts_that_nothing_on_either_side_hears_go_unreported_and_the_rest_still_arrive()
    {
        var shot = Box("shot", "Bullet", 0f);
        shot.GetComponent<BoxCollider2D>()!.IsTrigger = true;
        shot.AddComponent<Rigidbody2D>().GravityScale = 0;
        var narrow = shot.AddComponent<NarrowListener>();
        Box("enemy", "Enemy", 0.2f);
        Box("unit", "Unit", -0.2f);               // heard by nobody: no pair
        var coin = Box("coin", "Item", 0.1f);     // hears everything itself, so the shot reaches it
        var counter = coin.AddComponent<ContactCounter>();
        Step(2);
        // the shot's handler is told of the coin too: the filter never drops a pair that one side hears
        Assert.Equal(new[] { "coin", "enemy" }, narrow.Heard.OrderBy(n => n, StringComparer.Ordinal));
        Assert.Equal(1, counter.Enters);
    }

    /// <summary>
    /// Counts per enemy name instead of in one total, so a missing pair and a doubled pair cannot
    /// cancel each other out.
    /// </summary>
    private sealed class EnterTally : Component
    {
        public readonly Dictionary<string, int> Enters = new();
        public override void OnTriggerEnter2D(BoxCollider2D other)
        {
            // the shots overlap one another too; only the crowd is tallied
            if (other.GameObject.Name.StartsWith("enemy", StringComparison.Ordinal))
                Enters[other.GameObject.Name] = Enters.GetValueOrDefault(other.GameObject.Name) + 1;
        }
    }

    [Fact]
    public void In_a_crowd_every_touching_pair_is_reported_once_and_again_after_it_parts()
    {
        var tallies = new List<EnterTally>();
        for (int i = 0; i < 40; i++)
        {
            var shot = Box("shot" + i, "Bullet", i * 0.05f, 0f, 0.3f, 0.3f);
            shot.GetComponent<BoxCollider2D>()!.IsTrigger = true;
            shot.AddComponent<Rigidbody2D>().GravityScale = 0;
            tallies.Add(shot.AddComponent<EnterTally>());
        }
        for (int i = 0; i < 200; i++) Box("enemy" + i, "Enemy", 1f - i * 0.02f, 0f, 0.8f, 1f);
        // Works the answer out by hand before any step: half widths 0.15 + 0.4 = 0.55 is the
        // greatest centre distance that still touches, and the shared y makes height irrelevant.
        // For the shot at x 0 that gives enemy23 (x 0.54) to enemy77 (x -0.54), 55 in all.
        var expected = tallies.Select(t =>
        {
            float x = t.Transform.Position.X;
            return Enumerable.Range(0, 200).Where(i => MathF.Abs(1f - i * 0.02f - x) <= 0.55f).Select(i => "enemy" + i).ToHashSet();
        }).ToList();
        Step(3);
        for (int k = 0; k < tallies.Count; k++)
        {
            Assert.Equal(expected[k].Order(StringComparer.Ordinal), tallies[k].Enters.Keys.Order(StringComparer.Ordinal));
            Assert.All(tallies[k].Enters.Values, n => Assert.Equal(1, n));
        }
        // the even shots leave the crowd for a frame and come back: their pairs are new again, the others' are not
        for (int k = 0; k < tallies.Count; k += 2) tallies[k].Transform.Position += new Vector3(0f, 10f, 0f);
        // This step must run between the two moves: it is where the world sees the pairs apart.
        // Without it the shots would be back in place before any contact was checked, and no
        // second enter would be due.
        Step();
        for (int k = 0; k < tallies.Count; k += 2) tallies[k].Transform.Position -= new Vector3(0f, 10f, 0f);
        Step(2);
        for (int k = 0; k < tallies.Count; k++)
            Assert.All(tallies[k].Enters.Values, n => Assert.Equal(k % 2 == 0 ? 2 : 1, n));
    }

    [Fact]
    public void A_falling_solid_body_lands_on_the_ground_and_stays()
    {
        Box("ground", "Platform", 15f, -3f, 54f, 0.6f);
        var piece = Box("piece", "Item", 0f, 0f, 0.2f, 0.2f);
        var body = piece.AddComponent<Rigidbody2D>();
        StepSeconds(2f);
        // The ground's top is -3 + 0.3 = -2.7, and half the piece's height, 0.1, puts its centre
        // at -2.6. Neither box is a trigger, so the piece is held up instead of passing through.
        Assert.Equal(-2.6f, piece.Transform.Position.Y, 2);
        Assert.True(body.Grounded);
    }
}
