using System.Numerics;
using Lanehold.Engine;

namespace Lanehold.Game.Art.Enemies;

/// <summary>Sprites every enemy rig uses: the soft shadow on the ground.</summary>
public static class CommonSprites
{
    public const string Shadow = "en_shadow";

    public static void Register()
    {
        SpriteCatalog.Register(Shadow, 128, 40, HumanoidSprites.PixelsPerUnit, k =>
        {
            var paint = Paint.Radial(new Vector2(64, 20), 62,
                (0f, Color.Black.WithAlpha(0.42f)), (0.6f, Color.Black.WithAlpha(0.25f)), (1f, Color.Black.WithAlpha(0f)));
            k.PushTransform(Matrix3x2.CreateScale(1f, 0.32f) * Matrix3x2.CreateTranslation(0, 20 - 20 * 0.32f));
            k.FillCircle(64, 20, 62, paint);
            k.PopTransform();
        });
    }

    /// <summary>Adds the ground shadow as the rig's first (lowest) part, on the root so it never moves.</summary>
    public static void AddShadow(SkeletonData d, float width) =>
        d.Part("shadow", "root", Shadow, 0f, 0f, width: width, height: width * 0.3f);
}
