using System.Numerics;
using Lanehold.Engine;
using Lanehold.Game.Battle.Templates;
using Lanehold.Game.State;

namespace Lanehold.Game.Battle.Enemies;

/// <summary>
/// The wave spawner: sends the stage's enemies from the enemy side, counts their deaths, brings the boss
/// in boss stages and declares the win of a normal stage when its kill target is reached.
/// </summary>
public sealed class InstanceEnemy : Component
{
    public GameObject? Player;
    public UIGamePlay? _UIGamePlay;
    public TextMesh? textMeshCount;

    public int crrstage;
    public int countEnemyOneStage;
    public int IDBoss;
    public int enemys;
    public GameObject? enemy;
    public int countEnemyInstance;
    public int countEnemyDie;
    public bool isNormal;
    public bool win;

    /// <summary>Kill target of each stage, by stage index.</summary>
    public static readonly int[] MaxEnemy =
    {
        20, 28, 33, 36, 36, 39, 39, 42, 42, 45,
        45, 48, 48, 52, 52, 52, 54, 54, 56, 56,
        56, 59, 59, 59, 62, 64, 64, 68, 68, 70,
        70, 73, 73, 76, 76, 79, 79, 82, 82, 86,
        86, 88, 88, 92, 92, 92, 95, 95, 96, 98,
        101, 105, 108, 110, 112, 115, 118, 124, 128, 130,
        130, 132, 135, 136, 139, 139, 144, 149, 152, 155,
        158, 163, 168, 172, 176, 176, 178, 180, 185, 189,
        192, 199, 200, 202, 205, 210, 220, 230, 240, 250,
    };

    public const float BossDelay = 60f, SpawnY = -1.8f, SpawnMaxX = 30f, SpawnAheadOfHero = 3f;
    public static readonly Vector3 BossPosition = new(28f, -1.8f, 0f);
    public const string TextDestroy = "DESTROY", TextBoss = "BOSS";

    public override void Start()
    {
        GameManager.isWin = false;
        GameManager.isLose = false;
        GameManager.Enemy.Clear();

        crrstage = Math.Clamp(GameManager.stage, 0, GameManager.StageCount - 1);
        Array.Fill(GameManager.numberUnitBattle, 0);

        foreach (int kind in GameManager.DataEnemy[crrstage])
        {
            if (kind < 12) countEnemyOneStage++;
            else IDBoss = kind;
        }

        switch (StageKinds.Of(crrstage))
        {
            case StageKind.Destroy:
                SetText(TextDestroy);
                isNormal = false;
                S1();
                break;
            case StageKind.Boss:
                Invoke(nameof(SinhBoss), BossDelay);
                SetText(TextBoss);
                isNormal = false;
                S1();
                break;
            default:
                SetText(CounterText);
                isNormal = true;
                S();
                break;
        }
    }

    private string CounterText => countEnemyDie + "/" + MaxEnemy[crrstage];

    private void SetText(string text)
    {
        if (textMeshCount != null) textMeshCount.text = text;
    }

    public override void Update()
    {
        if (!isNormal) return;
        SetText(CounterText);
        if (countEnemyDie >= MaxEnemy[crrstage] && !win)
        {
            _UIGamePlay?.WinStage();
            GameManager.isWin = true;
            win = true;
        }
    }

    private static bool BattleOver => GameManager.isWin || GameManager.isLose;

    /// <summary>Normal stages: one enemy every 1 to 1.6 s until the kill target has been sent.</summary>
    public void S()
    {
        if (BattleOver || countEnemyInstance >= MaxEnemy[crrstage]) { CancelInvoke(nameof(S)); return; }
        SinhCon();
        Invoke(nameof(S), Rand.Range(1f, 1.6f));
    }

    /// <summary>Destroy and boss stages, until the boss comes: one enemy every 1.5 to 3 s.</summary>
    public void S1()
    {
        if (BattleOver) { CancelInvoke(nameof(S1)); return; }
        SinhCon();
        Invoke(nameof(S1), Rand.Range(1.5f, 3f));
    }

    /// <summary>Companions of the boss: one enemy every 2 to 3 s.</summary>
    public void STogetherBoss()
    {
        if (BattleOver) { CancelInvoke(nameof(STogetherBoss)); return; }
        SinhCon();
        Invoke(nameof(STogetherBoss), Rand.Range(2f, 3f));
    }

    /// <summary>Spawns one ordinary enemy of the stage somewhere ahead of the hero.</summary>
    public void SinhCon()
    {
        if (countEnemyOneStage == 0) return;
        int r = Rand.Range(0, countEnemyOneStage);
        int kind = GameManager.DataEnemy[crrstage][r];
        enemys = kind;
        float heroX = Player != null ? Player.transform.position.X : 0f;
        float x = Rand.Range(heroX + SpawnAheadOfHero, SpawnMaxX);
        var go = Instantiate(EnemyTemplates.PathOf(kind), new Vector3(x, SpawnY, 0f));
        Track(go);
        countEnemyInstance++;
    }

    /// <summary>The boss arrives, and its companions come faster.</summary>
    public void SinhBoss()
    {
        CancelInvoke(nameof(S1));
        STogetherBoss();
        if (IDBoss is >= 12 and <= 17)
        {
            var go = Instantiate(EnemyTemplates.PathOf(IDBoss), BossPosition);
            Track(go);
        }
    }

    private void Track(GameObject go)
    {
        var e = go.GetComponent<Enemy>();
        if (e != null) e.EnemyKilled += OnDeath;
        GameManager.Enemy.Add(go);
        enemy = go;
    }

    public void OnDeath(object? sender, EventArgs args)
    {
        for (int i = 11; i <= 15; i++) GameManager.progressMision[i]++;
        countEnemyDie++;
    }

    /// <summary>For the enemy base's own use: the boss comes at once when it falls.</summary>
    public void AfterMonterHouseExplode()
    {
        CancelInvoke(nameof(SinhBoss));
        SinhBoss();
    }
}
