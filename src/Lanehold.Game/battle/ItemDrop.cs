using System.Numerics;
using Lanehold.Engine;

namespace Lanehold.Game.Battle;

/// <summary>One of the three pieces a killed enemy breaks into: tossed, spinning, then faded out. Looks only.</summary>
public sealed class ItemDrop : Component
{
    public int LaunchRoll;
    /// <summary>Kind of the enemy that broke (0..11).</summary>
    public int EnemyKind;
    /// <summary>Which of its three pieces (0..2).</summary>
    public int PieceIndex;
    /// <summary>Burst placed when a big launch ends.</summary>
    public Template? BurstEffect;
    public string[][] PieceSprites = Names;
    public float Alpha = 1f;

    private SpriteRenderer? _sprite;
    private Rigidbody2D? _body;
    private BoxCollider2D? _box;

    public const int Kinds = 12;
    // one table for every piece: a killed enemy breaks into three, and each built its own
    private static readonly string[][] Names = BuildNames();

    /// <summary>Row t: "t_3", "t_1", "t_2".</summary>
    public static string[][] BuildNames()
    {
        var rows = new string[Kinds][];
        for (int t = 0; t < Kinds; t++) rows[t] = new[] { $"{t}_3", $"{t}_1", $"{t}_2" };
        return rows;
    }

    protected override bool Reusable => true;

    protected override void ResetFrom(Component built)
    {
        var b = (ItemDrop)built;
        LaunchRoll = b.LaunchRoll;
        EnemyKind = b.EnemyKind;
        PieceIndex = b.PieceIndex;
        BurstEffect = b.BurstEffect;
        PieceSprites = b.PieceSprites;
        Alpha = b.Alpha;
        _sprite = b._sprite;
        _body = b._body;
        _box = b._box;
    }

    public override void Awake()
    {
        _sprite = GetComponentInChildren<SpriteRenderer>(true);
        _body = GetComponent<Rigidbody2D>();
        _box = GetComponent<BoxCollider2D>();
    }

    public override void Start()
    {
        Transform.Rotation = Rand.Range(30, 300);
        // Kind 4 with piece 0 shows "4_3"; an index out of range leaves the sprite as it was.
        if (_sprite != null && EnemyKind >= 0 && EnemyKind < Kinds && PieceIndex >= 0 && PieceIndex < 3) _sprite.Sprite = PieceSprites[EnemyKind][PieceIndex];
        LaunchRoll = Rand.Range(0, 100);
        if (LaunchRoll < 60)
        {
            Push(new Vector2(Rand.Range(-0.4f, 0.4f), Rand.Range(0.8f, 1.2f)) * 350f);
            if (_box != null) _box.Enabled = true;
            FadeOut();
        }
        else if (LaunchRoll < 85)
        {
            Push(new Vector2(Rand.Range(-0.4f, 0.4f), Rand.Range(0.7f, 0.9f)) * 350f);
            if (_box != null) _box.Enabled = false;
            FadeOut();
        }
        else
        {
            Push(new Vector2(Rand.Range(-0.6f, 0.1f), Rand.Range(-0.01f, 0.4f)) * 900f);
            // This branch starts no fade itself: the piece is only removed because the finished
            // tween calls PlaceBurst.
            Tweens.Scale(Transform, 2.5f, 0.6f).OnComplete(PlaceBurst);
        }
    }

    private void Push(Vector2 force) => _body?.AddForce(force);

    public void PlaceBurst()
    {
        if (BurstEffect != null) Instantiate(BurstEffect, Transform.Position);
        FadeOut();
    }

    public void FadeOut()
    {
        Alpha -= 0.025f;
        if (_sprite != null) _sprite.Color = new Color(1, 1, 1, Alpha);
        if (Alpha < 0f)
        {
            CancelInvoke(nameof(FadeOut));
            Destroy(GameObject);
            return;
        }
        // the fade steps twenty times a second: one delegate for all of them
        Invoke(nameof(FadeOut), 0.05f, _fadeOut ??= FadeOut);
    }

    private Action? _fadeOut;
}
