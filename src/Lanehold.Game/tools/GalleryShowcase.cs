using System.Numerics;
using Lanehold.Engine;
using Lanehold.Game.Art;
using Lanehold.Game.Ui;

namespace Lanehold.Game.Tools;

/// <summary>
/// The gallery's first page: the runtime at work. A rig whose events flash (its strike is heard), a tween per easing,
/// English and Vietnamese text, a clipped bar filling and emptying, a button that counts its
/// clicks (with the click sound) and the on-screen stick moving a marker.
/// </summary>
public sealed class GalleryShowcase : Component
{
    public static readonly Ease[] Eases =
    {
        Ease.Linear, Ease.InQuad, Ease.OutQuad, Ease.InOutSine, Ease.InBack, Ease.OutBack, Ease.InBounce, Ease.OutBounce, Ease.OutElastic,
    };

    /// <summary>Where the marker may go, moved by the stick.</summary>
    public static readonly Vector2 FieldMin = new(4.9f, -4.55f), FieldMax = new(8.55f, -1.35f);
    public const float MarkerSpeed = 4f;

    public int Clicks;
    public Transform Marker = null!;
    public TextMesh ClickLabel = null!;
    public TextMesh BarLabel = null!;
    public SpriteRenderer BarFill = null!;
    private int _shownPercent = -1;

    public static GalleryShowcase Build(Transform root)
    {
        var page = root.GameObject.AddComponent<GalleryShowcase>();
        page.BuildFigure(root);
        page.BuildTweens(root);
        page.BuildTexts(root);
        page.BuildBar(root);
        page.BuildButton(root);
        page.BuildStick(root);
        return page;
    }

    private static void Panel(Transform root, Vector2 min, Vector2 max, string title)
    {
        GalleryKit.Panel(root, "Gallery/panel", min, max);
        GalleryKit.Text(root, title, new Vector2(min.X + 0.2f, max.Y - 0.28f), 0.24f, TextAnchor.Left, GalleryKit.Title);
    }

    private void BuildFigure(Transform root)
    {
        Panel(root, new Vector2(-8.6f, -0.7f), new Vector2(-3.4f, 3.7f), "Rig: animations and events");
        var go = new GameObject("Figure");
        go.Transform.SetParent(root, false);
        go.Transform.LocalPosition = new Vector3(-6f, 0.15f, 0f);
        go.Transform.LocalScale = new Vector3(1.45f, 1.45f, 1f);
        var anim = go.AddComponent<SkeletonAnimation>();
        anim.SkeletonData = SkeletonLibrary.Load(GalleryRig.Path);
        GalleryKit.Sprite(root, "Gallery/white", new Vector2(-6f, 0.12f), new Vector2(4.4f, 0.04f)).Color = GalleryKit.Soft.WithAlpha(0.4f);
        var cycler = go.AddComponent<GalleryRigCycler>();
        cycler.Skeleton = anim;
        cycler.Caption = GalleryRig.Path;
        cycler.AnimationLabel = GalleryKit.Text(root, "", new Vector2(-6f, -0.3f), 0.2f, color: GalleryKit.Soft);
        cycler.EventLabel = GalleryKit.Text(root, "", new Vector2(-4.4f, 2.6f), 0.36f, color: GalleryKit.Title);
        // the strike is heard as well as seen
        cycler.EventListener = e => { if (e.Is("hit")) AudioController.Instance?.SoundHero1Attack(); };
    }

    private void BuildTweens(Transform root)
    {
        Panel(root, new Vector2(-3.2f, -0.7f), new Vector2(8.6f, 3.7f), "Tweens: one easing each, looping back and forth");
        float left = -2.55f, step = 1.3f, bottom = 0.05f, top = 2.75f;
        for (int i = 0; i < Eases.Length; i++)
        {
            float x = left + i * step;
            GalleryKit.Sprite(root, "Gallery/white", new Vector2(x, (bottom + top) / 2f), new Vector2(0.05f, top - bottom)).Color = GalleryKit.Soft.WithAlpha(0.3f);
            var dot = GalleryKit.Sprite(root, "Gallery/dot", new Vector2(x, bottom), new Vector2(0.42f, 0.42f), "Default", 5);
            Tweens.LocalMoveY(dot.Transform, top, 1.5f).SetEase(Eases[i]).SetLoops(-1, LoopType.Yoyo);
            GalleryKit.Text(root, Eases[i].ToString(), new Vector2(x, -0.38f), 0.19f, color: GalleryKit.Soft);
        }
    }

    private void BuildTexts(Transform root)
    {
        Panel(root, new Vector2(-8.6f, -4.7f), new Vector2(-0.9f, -0.9f), "Text: English and Vietnamese");
        GalleryKit.Text(root, "Congratulations on receiving your gift!", new Vector2(-8.3f, -1.75f), 0.34f, TextAnchor.Left);
        GalleryKit.Text(root, "Chúc mừng bạn đã nhận quà thành công!", new Vector2(-8.3f, -2.35f), 0.34f, TextAnchor.Left, Color.Hex(0xaef0b0));
        GalleryKit.Text(root, "Tiếng Việt: ắ ằ ẳ ẵ ặ · ấ ầ ẩ ẫ ậ · ế ề ể ễ ệ\nố ồ ổ ỗ ộ · ớ ờ ở ỡ ợ · ứ ừ ử ữ ự · Đ đ Ơ ơ Ư ư",
            new Vector2(-8.3f, -3.2f), 0.27f, TextAnchor.Left, GalleryKit.Soft);
        var right = GalleryKit.Text(root, "right-aligned 1234567890 × ÷ … – “ ”", new Vector2(-1.2f, -4.25f), 0.22f, TextAnchor.Right, Color.Hex(0xffc0e0));
        right.OutlineColor = Color.Hex(0x3a0b24);
    }

    private void BuildBar(Transform root)
    {
        Panel(root, new Vector2(-0.7f, -2.55f), new Vector2(4.7f, -0.9f), "Clipped bar");
        var at = new Vector2(2f, -1.75f);
        GalleryKit.Sprite(root, "Gallery/barBack", at, new Vector2(3.6f, 0.4f), "Default", 1);
        BarFill = GalleryKit.Sprite(root, "Gallery/barFill", at, new Vector2(3.6f, 0.4f), "Default", 2);
        BarLabel = GalleryKit.Text(root, "", at + new Vector2(0, -0.48f), 0.22f);
        var fill = BarFill;
        Tweens.Value(GameObject, 0f, 1f, 2.4f, f => fill.ClipRect = new Rect(f - 1f, 0f, 1f, 1f))
            .SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo);
    }

    private void BuildButton(Transform root)
    {
        Panel(root, new Vector2(-0.7f, -4.7f), new Vector2(4.7f, -2.75f), "Button (click, or Space)");
        var at = new Vector2(1.1f, -3.85f);
        GalleryKit.Button(root, "Gallery/button", at, new Vector2(2.2f, 0.74f), () =>
        {
            AudioController.Instance?.SoundButtonClick();
            Clicks++;
            ClickLabel.Text = $"clicks: {Clicks}";
        }, Key.Space);
        GalleryKit.Text(root, "Press me", at, 0.28f, order: 60).OutlineColor = Color.Hex(0x5a2a00);
        ClickLabel = GalleryKit.Text(root, "clicks: 0", new Vector2(3.5f, -3.85f), 0.26f);
    }

    private void BuildStick(Transform root)
    {
        Panel(root, new Vector2(FieldMin.X - 0.1f, FieldMin.Y - 0.15f), new Vector2(FieldMax.X + 0.05f, FieldMax.Y + 0.45f), "Stick (drag, WASD, pad)");
        var stickAt = new Vector2(5.95f, -3.55f);
        var baseSprite = GalleryKit.Sprite(root, "Gallery/stickBase", stickAt, new Vector2(1.7f, 1.7f), "Default", 3);
        var go = baseSprite.GameObject;
        go.Layer = Layers.UI;
        go.AddComponent<BoxCollider2D>().Size = new Vector2(1.7f, 1.7f);
        var knob = GalleryKit.Sprite(go.Transform, "Gallery/stickKnob", Vector2.Zero, new Vector2(0.8f, 0.8f), "Default", 4);
        var stick = go.AddComponent<Joystick>();
        stick.Radius = 0.85f;
        stick.Knob = knob.Transform;
        stick.OnMove = OnMove;
        Marker = GalleryKit.Sprite(root, "Gallery/marker", new Vector2(7.6f, -2.6f), new Vector2(0.6f, 0.6f), "Default", 6).Transform;
    }

    private void OnMove(Vector2 v)
    {
        var p = Marker.LocalPosition + new Vector3(v * MarkerSpeed * Time.DeltaTime, 0f);
        Marker.LocalPosition = new Vector3(Math.Clamp(p.X, FieldMin.X + 0.3f, FieldMax.X - 0.3f), Math.Clamp(p.Y, FieldMin.Y + 0.3f, FieldMax.Y - 0.3f), p.Z);
    }

    public override void Update()
    {
        int percent = (int)MathF.Round(Math.Clamp(BarFill.ClipRect.XMax, 0f, 1f) * 100f);
        if (percent == _shownPercent) return;
        _shownPercent = percent;
        BarLabel.Text = $"{percent}%";
    }
}
