using Lanehold.Engine;

namespace Lanehold.Game;

/// <summary>The enemies' health bar: a dark frame and a red fill, outlined so it reads over any background.</summary>
public sealed class EnemySprites : IRegistrar
{
    public RegistrarStage Stage => RegistrarStage.Sprites;

    private const int W = 96, H = 16;

    public void Register()
    {
        SpriteCatalog.Register(EnemyTemplates.BarBack, W, H, 100f, c => Fill(c, 0x1A1A22, 0x000000));
        SpriteCatalog.Register(EnemyTemplates.BarFront, W, H, 100f, c => Fill(c, 0xE0302A, 0x7A0C0C, 0xFF7A6A));
    }

    /// <summary>A flat bar with a one-pixel edge and, if given, a lighter top line.</summary>
    private static void Fill(Canvas c, uint body, uint edge, uint? shine = null)
    {
        for (int y = 0; y < c.Height; y++)
        for (int x = 0; x < c.Width; x++)
        {
            bool border = x == 0 || y == 0 || x == c.Width - 1 || y == c.Height - 1;
            uint rgb = border ? edge : shine.HasValue && y <= c.Height / 4 ? shine.Value : body;
            int i = (y * c.Width + x) * 4;
            c.Pixels[i] = (byte)(rgb >> 16);
            c.Pixels[i + 1] = (byte)(rgb >> 8);
            c.Pixels[i + 2] = (byte)rgb;
            c.Pixels[i + 3] = 255;
        }
    }
}
