using System.Numerics;
using Lanehold.Engine;

namespace Lanehold.Game.Art;

/// <summary>
/// The gamepad's buttons as they are shown on key labels while the pad is in use: the face buttons as
/// coloured discs with their letter, bumpers and triggers as their shapes, the d-pad with the pressed arm
/// lit, Start and Back as the small middle buttons. Letters are stroked, like the rest of the art.
/// </summary>
public sealed class PadGlyphSprites
{
    public const int Px = 64;
    private static readonly Color Ink = Color.Hex(0x101218);
    private static readonly Color Rim = new(1, 1, 1, 0.9f);

    public static string Name(Key k) => "pad_glyph_" + k.ToString()[3..].ToLowerInvariant();

    public void Register()
    {
        Face(Key.PadA, 0x3cc84a, Letter('A'));
        Face(Key.PadB, 0xe04a3c, Letter('B'));
        Face(Key.PadX, 0x3c7ce0, Letter('X'));
        Face(Key.PadY, 0xf0c030, Letter('Y'));
        Shoulder(Key.PadLeftBumper, false, 'L');
        Shoulder(Key.PadRightBumper, false, 'R');
        Shoulder(Key.PadLeftTrigger, true, 'L');
        Shoulder(Key.PadRightTrigger, true, 'R');
        DPad(Key.PadUp, 0);
        DPad(Key.PadRight, 1);
        DPad(Key.PadDown, 2);
        DPad(Key.PadLeft, 3);
        SpriteCatalog.Register(Name(Key.PadStart), Px, Px, Px, c =>
        {
            c.FillRoundRectOutlined(6, 16, 52, 32, 16, Color.Hex(0x3a3f4c), Rim, 3);
            for (int i = 0; i < 3; i++) c.Line(20, 24 + i * 8, 44, 24 + i * 8, 3.5f, Color.White);
        });
        SpriteCatalog.Register(Name(Key.PadBack), Px, Px, Px, c =>
        {
            c.FillRoundRectOutlined(6, 16, 52, 32, 16, Color.Hex(0x3a3f4c), Rim, 3);
            c.FillRoundRectOutlined(18, 22, 16, 14, 2, Color.Hex(0x3a3f4c), Color.White, 2.5f);
            c.FillRoundRectOutlined(28, 28, 16, 14, 2, Color.Hex(0x3a3f4c), Color.White, 2.5f);
        });
    }

    private static void Face(Key k, uint colour, Vector2[][] letter) =>
        SpriteCatalog.Register(Name(k), Px, Px, Px, c =>
        {
            c.FillCircleOutlined(32, 32, 27, Color.Hex(colour), Rim, 3);
            foreach (var stroke in letter) c.StrokePolyline(Offset(stroke, 32, 32, 1f), 5.5f, Ink);
        });

    /// <summary>A bumper is a flat rounded bar, a trigger a taller rounded block; both carry their side's letter.</summary>
    private static void Shoulder(Key k, bool trigger, char side) =>
        SpriteCatalog.Register(Name(k), Px, Px, Px, c =>
        {
            if (trigger) c.FillRoundRectOutlined(12, 6, 40, 52, 14, Color.Hex(0x4a505e), Rim, 3);
            else c.FillRoundRectOutlined(4, 16, 56, 32, 12, Color.Hex(0x4a505e), Rim, 3);
            float scale = trigger ? 0.8f : 0.62f;
            float x = trigger ? 26 : 22;
            foreach (var stroke in Letter(side)) c.StrokePolyline(Offset(stroke, x, 32, scale), 4.5f, Color.White);
            // T or B beside the side letter tells the trigger from the bumper
            foreach (var stroke in Letter(trigger ? 'T' : 'B')) c.StrokePolyline(Offset(stroke, x + (trigger ? 14 : 18), 32, scale), 4.5f, Color.White);
        });

    /// <summary>The cross with one arm lit: 0 up, 1 right, 2 down, 3 left. The lit arm is bright and the rest dark, so it reads small.</summary>
    private static void DPad(Key k, int lit) =>
        SpriteCatalog.Register(Name(k), Px, Px, Px, c =>
        {
            var arms = new (float x, float y, float w, float h)[] { (20, 2, 24, 24), (38, 20, 24, 24), (20, 38, 24, 24), (2, 20, 24, 24) };
            c.FillRoundRectOutlined(20, 2, 24, 60, 5, Color.Hex(0x2a2e38), Rim, 3);
            c.FillRoundRectOutlined(2, 20, 60, 24, 5, Color.Hex(0x2a2e38), Rim, 3);
            c.FillRect(22, 22, 20, 20, Color.Hex(0x2a2e38));
            var (ax, ay, aw, ah) = arms[lit];
            c.FillRoundRect(ax + 2, ay + 2, aw - 4, ah - 4, 4, Color.Hex(0xffd24a));
        });

    private static Vector2[] Offset(Vector2[] stroke, float cx, float cy, float scale)
    {
        var o = new Vector2[stroke.Length];
        for (int i = 0; i < o.Length; i++) o[i] = new Vector2(cx, cy) + stroke[i] * scale;
        return o;
    }

    /// <summary>Strokes of a capital letter in a box 24 wide and 30 high around the origin, y down.</summary>
    private static Vector2[][] Letter(char ch) => ch switch
    {
        'A' => new[] { P(-11, 15, 0, -15, 11, 15), P(-6, 5, 6, 5) },
        'B' => new[] { P(-9, -15, -9, 15, 4, 15, 10, 9, 10, 5, 4, 0, -9, 0), P(-9, -15, 3, -15, 8, -10, 8, -5, 3, 0) },
        'X' => new[] { P(-10, -15, 10, 15), P(10, -15, -10, 15) },
        'Y' => new[] { P(-10, -15, 0, 0, 10, -15), P(0, 0, 0, 15) },
        'L' => new[] { P(-8, -15, -8, 15, 9, 15) },
        'R' => new[] { P(-9, 15, -9, -15, 4, -15, 10, -9, 10, -5, 4, 0, -9, 0), P(0, 0, 10, 15) },
        'T' => new[] { P(-10, -15, 10, -15), P(0, -15, 0, 15) },
        _ => Array.Empty<Vector2[]>(),
    };

    private static Vector2[] P(params float[] xy)
    {
        var pts = new Vector2[xy.Length / 2];
        for (int i = 0; i < pts.Length; i++) pts[i] = new Vector2(xy[i * 2], xy[i * 2 + 1]);
        return pts;
    }
}
