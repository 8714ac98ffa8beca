using System.Numerics;
using Lanehold.Engine;
using Lanehold.Game.Battle.Enemies;

namespace Lanehold.Game.Battle.Templates;

/// <summary>
/// "EffShow", the puff of an enemy's arrival, and "EffCold", the frost that clings to a chilled enemy.
/// A rig of the same path is used when the art provides one; otherwise they are drawn from sprites.
/// </summary>
public sealed class EnemyStatusTemplates
{
    public const string Show = "EffShow", ColdPath = "EffCold";
    public const float ShowSeconds = 0.5f;

    public void Register()
    {
        // registrars run by name, so a template from elsewhere is already in place
        if (!Resources.Has(Show)) Resources.Register(Show, BuildShow);
        if (!Resources.Has(ColdPath)) Resources.Register(ColdPath, BuildCold);
    }

    private static GameObject BuildShow()
    {
        var go = new GameObject(Show);
        float life = ShowSeconds;
        if (TryRig(go, Show, loop: false)) life = go.GetComponent<SkeletonAnimation>()!.SkeletonData!.Animations.Values.FirstOrDefault()?.Duration ?? ShowSeconds;
        else
        {
            var sr = go.CreateChild("puff", new Vector3(0f, 0.9f, -0.05f)).AddComponent<SpriteRenderer>();
            sr.Sprite = EnemyHudSprites.Puff;
            sr.Transform.LocalScale = new Vector3(0.6f, 0.6f, 1f);
            Tweens.Scale(sr.Transform, new Vector3(1.4f, 1.4f, 1f), ShowSeconds).SetEase(Ease.OutQuad);
            Tweens.Fade(sr, 0f, ShowSeconds).SetEase(Ease.InQuad);
        }
        go.AddComponent<DepthSort>().Bias = 5;
        Component.Destroy(go, life);
        return go;
    }

    private static GameObject BuildCold()
    {
        var go = new GameObject(ColdPath);
        if (!TryRig(go, ColdPath, loop: true))
        {
            var sr = go.CreateChild("frost", new Vector3(0f, -0.35f, -0.02f)).AddComponent<SpriteRenderer>();
            sr.Sprite = EnemyHudSprites.Frost;
            sr.Color = Color.White.WithAlpha(0.9f);
            Tweens.Scale(sr.Transform, new Vector3(1.06f, 0.94f, 1f), 0.6f).SetLoops(-1, LoopType.Yoyo).SetEase(Ease.InOutSine);
        }
        return go;
    }

    private static bool TryRig(GameObject go, string path, bool loop)
    {
        if (!SkeletonLibrary.Has(path)) return false;
        var skeleton = go.AddComponent<SkeletonAnimation>();
        skeleton.SkeletonData = SkeletonLibrary.Load(path);
        skeleton.StartAnimation = skeleton.SkeletonData.Animations.Keys.FirstOrDefault();
        skeleton.StartLoop = loop;
        return true;
    }
}
