using System.Numerics;
using Lanehold.Engine;
using Lanehold.Game.Battle.Templates;
using Lanehold.Game.State;

namespace Lanehold.Game.Battle.Enemies;

/// <summary>
/// The wave spawner: sends the stage's enemies from the enemy side, counts their deaths, brings the boss
/// in boss stages and declares the win of a normal stage when its kill target is reached.
/// </summary>
public sealed class EnemySpawner : Component
{
    public GameObject? Player;
    public BattleController? Battle;
    public TextMesh? CounterText;

    public int OrdinaryKindCount;
    public int BossKind;
    public int LastSpawnedKind;
    public GameObject? LastSpawned;
    public int SpawnedCount;
    public int KilledCount;
    public bool IsNormalStage;
    public bool HasWon;

    public const float BossDelay = 60f, SpawnY = -1.8f, SpawnMaxX = 30f, SpawnAheadOfHero = 3f;
    public static readonly Vector3 BossPosition = new(28f, -1.8f, 0f);
    public const string TextDestroy = "DESTROY", TextBoss = "BOSS";

    public override void Start()
    {
        BattleState.HasWon = false;
        BattleState.HasLost = false;
        BattleState.LiveEnemies.Clear();

        Array.Fill(BattleState.UnitsAliveByKind, 0);

        foreach (int kind in StageTable.EnemyKinds[BattleState.Stage])
        {
            if (kind < 12) OrdinaryKindCount++;
            else BossKind = kind;
        }

        switch (StageKinds.Of(BattleState.Stage))
        {
            case StageKind.Destroy:
                SetText(TextDestroy);
                IsNormalStage = false;
                SpawnBeforeBoss();
                break;
            case StageKind.Boss:
                Invoke(nameof(SpawnBoss), BossDelay);
                SetText(TextBoss);
                IsNormalStage = false;
                SpawnBeforeBoss();
                break;
            default:
                SetText(CounterLabel);
                IsNormalStage = true;
                SpawnNormalWave();
                break;
        }
    }

    private string CounterLabel => KilledCount + "/" + StageTable.KillTarget[BattleState.Stage];

    private void SetText(string text)
    {
        if (CounterText != null) CounterText.Text = text;
    }

    public override void Update()
    {
        if (!IsNormalStage) return;
        SetText(CounterLabel);
        if (KilledCount >= StageTable.KillTarget[BattleState.Stage] && !HasWon)
        {
            Battle?.WinStage();
            BattleState.HasWon = true;
            HasWon = true;
        }
    }

    private static bool BattleOver => BattleState.HasWon || BattleState.HasLost;

    /// <summary>Normal stages: one enemy every 1 to 1.6 s until the kill target has been sent.</summary>
    public void SpawnNormalWave()
    {
        if (BattleOver || SpawnedCount >= StageTable.KillTarget[BattleState.Stage]) { CancelInvoke(nameof(SpawnNormalWave)); return; }
        SpawnEnemy();
        Invoke(nameof(SpawnNormalWave), Rand.Range(1f, 1.6f));
    }

    /// <summary>Destroy and boss stages, until the boss comes: one enemy every 1.5 to 3 s.</summary>
    public void SpawnBeforeBoss()
    {
        if (BattleOver) { CancelInvoke(nameof(SpawnBeforeBoss)); return; }
        SpawnEnemy();
        Invoke(nameof(SpawnBeforeBoss), Rand.Range(1.5f, 3f));
    }

    /// <summary>Companions of the boss: one enemy every 2 to 3 s.</summary>
    public void SpawnBossCompanions()
    {
        if (BattleOver) { CancelInvoke(nameof(SpawnBossCompanions)); return; }
        SpawnEnemy();
        Invoke(nameof(SpawnBossCompanions), Rand.Range(2f, 3f));
    }

    /// <summary>Spawns one ordinary enemy of the stage somewhere ahead of the hero.</summary>
    public void SpawnEnemy()
    {
        if (OrdinaryKindCount == 0) return;
        int r = Rand.Range(0, OrdinaryKindCount);
        int kind = StageTable.EnemyKinds[BattleState.Stage][r];
        LastSpawnedKind = kind;
        float heroX = Player != null ? Player.Transform.Position.X : 0f;
        float x = Rand.Range(heroX + SpawnAheadOfHero, SpawnMaxX);
        var go = Instantiate(EnemyTemplates.PathOf(kind), new Vector3(x, SpawnY, 0f));
        Track(go);
        SpawnedCount++;
    }

    /// <summary>The boss arrives, and its companions come faster.</summary>
    public void SpawnBoss()
    {
        CancelInvoke(nameof(SpawnBeforeBoss));
        SpawnBossCompanions();
        if (BossKind is >= 12 and <= 17)
        {
            var go = Instantiate(EnemyTemplates.PathOf(BossKind), BossPosition);
            Track(go);
        }
    }

    private void Track(GameObject go)
    {
        var e = go.GetComponent<Enemy>();
        if (e != null) e.EnemyKilled += OnEnemyKilled;
        BattleState.LiveEnemies.Add(go);
        LastSpawned = go;
    }

    public void OnEnemyKilled(object? sender, EventArgs args)
    {
        for (int i = 11; i <= 15; i++) Progress.CountUp(ref Progress.MissionProgress[i]);
        KilledCount++;
    }

    /// <summary>For the enemy base's own use: the boss comes at once when it falls.</summary>
    public void OnEnemyBaseDestroyed()
    {
        CancelInvoke(nameof(SpawnBoss));
        SpawnBoss();
    }
}
