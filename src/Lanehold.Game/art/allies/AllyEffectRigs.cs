/*
 * Builds small skeletons for attack effects and projectiles, each with a single clip of sprites
 * that move, turn, scale and fade. Register joins two tables by path: Builders gives the clip's
 * length and the method that keys it, Events gives the moments at which the clip reports a hit.
 * The skeleton is put together inside the factory handed to the library. Most builders work
 * through Piece, which makes one bone and one sprite from a list of full keys.
 */
using Lanehold.Engine;
using S = Lanehold.Game.Art.Allies.AllyEffectSprites;

namespace Lanehold.Game.Art.Allies;

/// <summary>
/// The effect rigs of the units and towers, each one animation ("animation") that fires its hit events at
/// the stated moments: the flame cone, the heal ring, the shell blast (twice), the mech's slam, the tower
/// flames; the Guardian's arc and the muzzles are looks only. Effects point right; the enemy tower's
/// flame points left (it is turned toward its target by its placer).
/// </summary>
public sealed class AllyEffectRigs
{
    /// <summary>
    /// The single clip name shared by all the rigs; a player of these effects has to ask for this
    /// name.
    /// </summary>
    public const string Anim = "animation";

    /// <summary>Each effect's events: name and moment as a fraction of its length.</summary>
    public static readonly Dictionary<string, (string name, float at)[]> Events = new()
    {
        ["Unit/atkUnit0"] = Array.Empty<(string, float)>(),
        ["Unit/atkUnit1"] = Array.Empty<(string, float)>(),
        ["Unit/atkUnit2"] = Array.Empty<(string, float)>(),
        ["Unit/atkUnit3"] = new[] { ("effectes_penghuota", 0.5f) },
        ["Unit/atkUnit4"] = new[] { ("effects_zhiliao", 0.5f) },
        ["Unit/atkUnit5"] = new[] { ("effects_hxcr_attack1", 0.3f), ("effects_hxcr_attack1", 0.6f) },
        ["Unit/atkUnit6"] = new[] { ("attack", 0.35f) },
        ["Tower/atkTower2"] = new[] { ("effectes_penghuota", 0.5f) },
        ["Tower/atkTower3"] = new[] { ("effectes_penghuota", 0.5f) },
        ["Bullet/bulletUnit"] = Array.Empty<(string, float)>(),
        ["Tower/bulletTower1"] = Array.Empty<(string, float)>(),
    };

    /// <summary>
    /// Each path here needs an entry in Events, even an empty one, because the factory looks it up
    /// by index and would throw without it. Flash and Jet scale their keys to the clip's length,
    /// but the other builders use fixed times, so changing a length here means changing their keys
    /// as well.
    /// </summary>
    private static readonly Dictionary<string, (float length, Action<SkeletonData, SkeletonAnimationClip> build)> Builders = new()
    {
        ["Unit/atkUnit0"] = (0.4f, MaceArc),
        ["Unit/atkUnit1"] = (0.12f, (d, a) => Flash(d, a, S.Muzzle, 0.25f)),
        ["Unit/atkUnit2"] = (0.18f, (d, a) => Flash(d, a, S.MuzzleLong, 0.45f)),
        ["Unit/atkUnit3"] = (0.9f, (d, a) => Jet(d, a, S.Flame, 6, 0.5f, 2.9f, 1f, 0.9f)),
        ["Unit/atkUnit4"] = (1f, Heal),
        ["Unit/atkUnit5"] = (1f, ShellBlast),
        ["Unit/atkUnit6"] = (0.8f, Slam),
        ["Tower/atkTower2"] = (1f, (d, a) => Jet(d, a, S.Flame, 8, 0.3f, 4.3f, 1f, 1.3f)),
        ["Tower/atkTower3"] = (1f, (d, a) => Jet(d, a, S.DarkFlame, 8, 0.3f, 4.3f, -1f, 1.3f)),
        ["Bullet/bulletUnit"] = (0.2f, Tracer),
        ["Tower/bulletTower1"] = (0.4f, Spinner),
    };

    public void Register()
    {
        foreach (var (path, (length, build)) in Builders)
        {
            string p = path;
            // Nothing is built at this call itself: the skeleton comes from the factory, which
            // makes new data each time it runs.
            SkeletonLibrary.Register(p, () =>
            {
                var d = new SkeletonData(p);
                var clip = d.Animation(Anim, length);
                build(d, clip);
                // Fractions become clip times here: the slam's 0.35 of 0.8 fires at 0.28, just as
                // its dust peaks. A name may occur twice, as with the shell blast, and is then
                // added as two separate events.
                foreach (var (name, at) in Events[p]) clip.Event(name, at * length);
                return d;
            });
        }
    }

    /// <summary>A part on its own bone, keyed in full: (t, x, y, rotation, scale, alpha).</summary>
    private static void Piece(SkeletonData d, SkeletonAnimationClip a, string name, string sprite,
        params (float t, float x, float y, float rot, float s, float alpha)[] keys)
    {
        // One name serves the bone, its part and the alpha track, so it must be unique within a
        // rig; loops add an index for that reason. Moves are relative to the root, which the
        // effect is placed by.
        d.Bone(name, "root", 0f, 0f).Part(name, name, sprite);
        var pose = new (float t, float x, float y, float rot, float sx, float sy)[keys.Length];
        var alpha = new (float t, float a)[keys.Length];
        for (int i = 0; i < keys.Length; i++)
        {
            var k = keys[i];
            // The single scale value goes to both axes, so a piece cannot be stretched. Keys are
            // copied in the order given, and the callers list them by rising time.
            pose[i] = (k.t, k.x, k.y, k.rot, k.s, k.s);
            alpha[i] = (k.t, k.alpha);
        }
        a.Pose(name, KeyCurve.Smooth, pose).Alpha(name, alpha);
    }

    private static void MaceArc(SkeletonData d, SkeletonAnimationClip a)
    {
        // The arc turns from 40 to -25 degrees while it grows, reaching full strength at 0.12. The
        // sparks peak around the same moment, and all three pieces end invisible.
        Piece(d, a, "arc", S.Arc, (0, 0.1f, 0.35f, 40, 0.6f, 0.2f), (0.12f, 0.05f, 0.2f, 0, 1f, 1f), (0.4f, 0f, 0.1f, -25, 1.15f, 0f));
        Piece(d, a, "spark", S.Spark, (0, 0.55f, 0f, 0, 0.2f, 0f), (0.1f, 0.55f, 0f, 30, 1.2f, 1f), (0.3f, 0.55f, 0f, 70, 0.5f, 0f));
        Piece(d, a, "spark2", S.Spark, (0, 0.3f, -0.3f, 0, 0.2f, 0f), (0.14f, 0.35f, -0.3f, 20, 0.8f, 1f), (0.34f, 0.4f, -0.3f, 60, 0.3f, 0f));
    }

    private static void Flash(SkeletonData d, SkeletonAnimationClip a, string sprite, float half)
    {
        float len = a.Duration;
        // The offset grows along with the scale, so the flash seems to burst forward from the
        // muzzle instead of swelling around its middle. With half = 0.45 it moves from 0.315
        // through 0.45 to 0.54.
        Piece(d, a, "flash", sprite, (0, half * 0.7f, 0, 0, 0.7f, 1f), (len * 0.4f, half, 0, 0, 1.15f, 1f), (len, half * 1.2f, 0, 0, 1.2f, 0f));
    }

    /// <summary>
    /// A jet of fire: <paramref name="count"/> puffs leaving the nozzle one after another, growing as they
    /// fly out to <paramref name="reach"/> in direction <paramref name="dir"/> (1 right, −1 left), then fading.
    /// </summary>
    private static void Jet(SkeletonData d, SkeletonAnimationClip a, string sprite, int count, float from, float reach, float dir, float grow)
    {
        float len = a.Duration;
        for (int i = 0; i < count; i++)
        {
            // Runs from 0 for the puff nearest the nozzle to 1 for the farthest, so count must be
            // at least 2.
            float f = i / (float)(count - 1);
            float x = (from + f * (reach - from)) * dir;
            // Puffs start within the first 0.28 of the clip and take another 0.2 to fly out, so
            // the last is in place at 0.48, just before the hit event at 0.5. That also stays
            // ahead of the next key at 0.78, keeping times in order.
            float start = f * len * 0.28f, full = start + len * 0.2f;
            float wobble = (i % 2 == 0 ? 1 : -1) * 0.08f;
            float s = 0.5f + f * grow;
            // Worked for the last puff of atkUnit3: it leaves x = 0.5 at 0.252, arrives at 2.9
            // with scale 1.4 at 0.432, then drifts on to 3.15 as it fades. A dir of -1 mirrors the
            // path and the spin, but not the sprite.
            Piece(d, a, "puff" + i, sprite,
                (0, from * dir, 0, 0, 0.2f, 0f),
                (start, from * dir, 0, 0, 0.3f, 0.9f),
                (full, x, wobble, 40 * dir, s, 1f),
                (len * 0.78f, x + 0.15f * dir, wobble + 0.12f, 90 * dir, s * 1.1f, 0.85f),
                (len, x + 0.25f * dir, wobble + 0.3f, 120 * dir, s * 1.2f, 0f));
        }
    }

    private static void Heal(SkeletonData d, SkeletonAnimationClip a)
    {
        // Glow and ring swell to their strongest at 0.4 and 0.45, leading into the heal event at
        // 0.5.
        Piece(d, a, "glow", S.HealGlow, (0, 0, 1.0f, 0, 0.6f, 0f), (0.4f, 0, 1.05f, 0, 1f, 0.9f), (1f, 0, 1.2f, 0, 1.1f, 0f));
        Piece(d, a, "ring", S.HealRing, (0, 0, 0.05f, 0, 0.3f, 0f), (0.45f, 0, 0.05f, 0, 1f, 1f), (1f, 0, 0.05f, 0, 1.15f, 0f));
        float[] xs = { -0.6f, 0.5f, -0.15f, 0.8f };
        for (int i = 0; i < xs.Length; i++)
        {
            // Each cross appears 0.1 later than the one before. The cap at 0.95 below matters for
            // the last: 0.5 + 0.5 would put its third key on top of the closing key at 1.
            float t0 = 0.2f + i * 0.1f;
            Piece(d, a, "cross" + i, S.HealCross, (0, xs[i], 0.3f, 0, 0.5f, 0f), (t0, xs[i], 0.35f, 0, 0.9f, 1f),
                (Math.Min(0.95f, t0 + 0.5f), xs[i], 1.6f + i * 0.1f, 0, 1f, 0.8f), (1f, xs[i], 1.9f + i * 0.1f, 0, 0.8f, 0f));
        }
    }

    private static void ShellBlast(SkeletonData d, SkeletonAnimationClip a)
    {
        // The shell drops in from the upper left and vanishes at 0.3, exactly when the first hit
        // event fires and the first blast is at full strength.
        Piece(d, a, "shell", S.Shell, (0, -0.7f, 4.6f, -20, 1f, 1f), (0.28f, 0f, 0.25f, -12, 1f, 1f), (0.3f, 0f, 0.2f, -12, 1f, 0f));
        Piece(d, a, "smoke", S.Smoke, (0, 0, 0.5f, 0, 0.4f, 0f), (0.32f, 0, 0.55f, 0, 0.9f, 0.9f), (1f, 0.2f, 1.6f, 10, 2f, 0f));
        Piece(d, a, "blast", S.Blast, (0, 0, 0.55f, 0, 0.1f, 0f), (0.3f, 0, 0.6f, 0, 0.4f, 1f), (0.45f, 0, 0.7f, 20, 1.4f, 1f), (0.62f, 0, 0.8f, 30, 1.6f, 0f));
        // the second, wider blast rolls on beyond the target
        Piece(d, a, "blast2", S.Blast, (0, 1.2f, 0.5f, 0, 0.1f, 0f), (0.58f, 1.2f, 0.5f, 0, 0.3f, 0f), (0.62f, 1.3f, 0.55f, 0, 0.8f, 1f),
            (0.8f, 1.7f, 0.6f, 25, 1.7f, 0.9f), (1f, 2f, 0.7f, 40, 1.9f, 0f));
        Piece(d, a, "blast3", S.Blast, (0, 2.4f, 0.4f, 0, 0.1f, 0f), (0.6f, 2.4f, 0.4f, 0, 0.3f, 0f), (0.66f, 2.6f, 0.45f, 0, 0.7f, 1f),
            (0.85f, 3.2f, 0.5f, 15, 1.4f, 0.8f), (1f, 3.5f, 0.55f, 30, 1.5f, 0f));
    }

    private static void Slam(SkeletonData d, SkeletonAnimationClip a)
    {
        Piece(d, a, "dust", S.Smoke, (0, 0, 0.2f, 0, 0.5f, 0f), (0.28f, 0, 0.3f, 0, 1.3f, 0.9f), (0.8f, 0, 0.7f, 0, 2.4f, 0f));
        Piece(d, a, "shockR", S.Shock, (0, 0.3f, 0.2f, 0, 0.5f, 0f), (0.25f, 0.6f, 0.25f, 0, 0.9f, 1f), (0.6f, 2.3f, 0.3f, 0, 1.3f, 0.8f), (0.8f, 2.8f, 0.3f, 0, 1.4f, 0f));
        // A bone with x scale -1 mirrors whatever hangs on it, so the left shock can use the right
        // one's keys unchanged. Piece attaches only to the root, which is why this part is built
        // by hand; keep its keys equal to those of shockR.
        d.Bone("flipL", "root", 0f, 0f, 0f, -1f, 1f);
        d.Bone("shockL", "flipL", 0f, 0f).Part("shockL", "shockL", S.Shock);
        a.Pose("shockL", KeyCurve.Smooth, (0, 0.3f, 0.2f, 0, 0.5f, 0.5f), (0.25f, 0.6f, 0.25f, 0, 0.9f, 0.9f), (0.6f, 2.3f, 0.3f, 0, 1.3f, 1.3f), (0.8f, 2.8f, 0.3f, 0, 1.4f, 1.4f))
            .Alpha("shockL", (0, 0f), (0.25f, 1f), (0.6f, 0.8f), (0.8f, 0f));
        Piece(d, a, "spark", S.Spark, (0, 0, 0.3f, 0, 0.3f, 0f), (0.26f, 0, 0.4f, 45, 2.2f, 1f), (0.5f, 0, 0.5f, 90, 1f, 0f));
    }

    private static void Tracer(SkeletonData d, SkeletonAnimationClip a)
    {
        // The first and last keys are equal, so the flicker repeats without a visible jump.
        Piece(d, a, "tracer", S.Tracer, (0, 0, 0, 0, 1f, 1f), (0.1f, 0, 0, 0, 1.1f, 0.8f), (0.2f, 0, 0, 0, 1f, 1f));
    }

    private static void Spinner(SkeletonData d, SkeletonAnimationClip a)
    {
        // A full turn ends at -360 degrees, which looks the same as the start, so the grenade can
        // keep spinning when the clip loops.
        Piece(d, a, "grenade", S.Grenade, (0, 0, 0, 0, 1.1f, 1f), (0.2f, 0, 0, -180, 1.1f, 1f), (0.4f, 0, 0, -360, 1.1f, 1f));
    }
}
