using System.Numerics;
using Lanehold.Engine;
using Lanehold.Game.Battle.Allies;
using Lanehold.Game.Battle.Enemies;
using Lanehold.Game.Battle.Hero;
using Lanehold.Game.Services;
using Lanehold.Game.State;
using static Lanehold.Game.Battle.HudKit;

namespace Lanehold.Game.Battle;

/// <summary>
/// Builds the battle HUD under the camera and hands every part to the hero, the battle controller and the
/// wave spawner that drive it.
/// </summary>
public static class HudBuilder
{
    private static readonly Color Cream = Color.Hex(0xfff6dc);
    private static readonly Color Gold = Color.Hex(0xffd24a);

    public static BattleHud Build(Transform cam, Player hero, UIGamePlay ui, InstanceEnemy spawner)
    {
        var parts = new BattleHud();
        var hud = cam.gameObject.CreateChild("HUD").transform;
        ui._systemJoytick = Joystick(hud);
        parts.Joystick = ui._systemJoytick.GetComponent<Joystick>();
        Attacks(hud, hero, ui);
        parts.Sword = ui.btnAtk!.gameObject;
        parts.Gun = ui.btnGun!.gameObject;
        parts.Skill1 = hero.skill1;
        parts.Skill2 = hero.skill2;
        Items(hud, hero, ui, parts);
        Cards(hud, ui, parts);
        Counters(hud, ui, spawner);
        parts.Pause = ui.Pause;
        Portrait(hud, ui);
        Magazine(hud, hero);
        TrialPanel(hud, hero, parts);
        LowHealth(hud, hero);
        return parts;
    }

    private static GameObject Joystick(Transform hud)
    {
        var spot = HudLayout.Joystick;
        var go = Sprite(hud, "Joystick", "hud_joy_base", spot.at, spot.size, HudLayout.OrderBack);
        go.layer = Layers.UI;
        go.AddComponent<BoxCollider2D>().size = spot.size;
        var knob = Sprite(go.transform, "Knob", "hud_joy_knob", Vector2.Zero, new Vector2(1.1f, 1.1f), HudLayout.OrderButton);
        var stick = go.AddComponent<Joystick>();
        stick.radius = 1.1f;
        stick.knob = knob.transform;
        Text(go.transform, "Keys", new Vector2(0f, -1.35f), 0.24f, new Color(1, 1, 1, 0.8f), TextAnchor.Center, HudLayout.OrderText, spot.label);
        return go;
    }

    private static void Attacks(Transform hud, Player hero, UIGamePlay ui)
    {
        var sword = Button(hud, "BtnSword", "hud_btn_sword", HudLayout.Sword, null);
        var swordCtl = sword.AddComponent<BtnAttackController>();
        swordCtl.Player = hero.gameObject;
        swordCtl.typeOFBtn = 0;
        var gun = Button(hud, "BtnGun", "hud_btn_gun", HudLayout.Gun, null);
        var gunCtl = gun.AddComponent<BtnAttackController>();
        gunCtl.Player = hero.gameObject;
        gunCtl.typeOFBtn = 1;

        var s1 = Skill(hud, "BtnSkill1", UIGamePlay.nameSpriteSkill1[0], HudLayout.Skill1, hero.OnclickSkill1, out var dark1);
        var s2 = Skill(hud, "BtnSkill2", UIGamePlay.nameSpriteSkill2[0], HudLayout.Skill2, hero.OnclickSkill2, out var dark2);
        hero.skill1 = s1;
        hero.skill2 = s2;
        hero.layermaskblack1 = dark1;
        hero.layermaskblack2 = dark2;

        ui.spriteSkill1 = s1;
        ui.spriteSkill2 = s2;
        ui.btnAtk = sword.transform;
        ui.btnGun = gun.transform;
        ui.btnSkill1 = s1.transform;
    }

    /// <summary>A skill button showing the hero's icon, with its cooldown overlay (hidden until used).</summary>
    private static GameObject Skill(Transform hud, string name, string icon, HudSpot spot, Action onClick, out GameObject overlay)
    {
        var go = Button(hud, name, icon, spot, onClick);
        overlay = Sprite(go.transform, "Cooldown", "hud_skill_dark", Vector2.Zero, spot.size, HudLayout.OrderOverlay);
        var clip = overlay.AddComponent<ClipSkill>();
        clip.ClipBlack = overlay.GetComponent<SpriteRenderer>();
        overlay.SetActive(false);
        return go;
    }

    private static void Items(Transform hud, Player hero, UIGamePlay ui, BattleHud parts)
    {
        var spots = new[] { HudLayout.Special, HudLayout.Health, HudLayout.Power };
        var faces = new[] { "hud_btn_special", "hud_btn_health", "hud_btn_power" };
        var actions = new Action[] { hero.OnclickSkillSpecial, hero.OnclickHealth, hero.OnclickMana };
        ui.textMeshCount = new TextMesh?[3];
        for (int i = 0; i < 3; i++)
        {
            var b = Button(hud, "BtnItem" + i, faces[i], spots[i], actions[i]);
            parts.Items[i] = b;
            var at = new Vector2(-spots[i].size.X * 0.36f, -spots[i].size.Y * 0.34f);
            Sprite(b.transform, "CountBack", "hud_badge", at, new Vector2(0.44f, 0.44f), HudLayout.OrderText - 1);
            ui.textMeshCount[i] = Text(b.transform, "Count", at, 0.26f, Cream);
        }
    }

    /// <summary>Four card places; the unit cards' own code fills them in.</summary>
    private static void Cards(Transform hud, UIGamePlay ui, BattleHud parts)
    {
        for (int i = 0; i < HudLayout.Cards.Length; i++)
        {
            var spot = HudLayout.Cards[i];
            var card = Button(hud, "Card" + i, "hud_card_frame", spot, null);
            parts.Cards[i] = card;
            var touch = card.GetComponent<BoxCollider2D>()!;
            touch.enabled = false;

            var texts = card.CreateChild("Texts");
            var count = Text(texts.transform, "Count", new Vector2(0.05f, -0.56f), 0.3f, Cream, TextAnchor.Right);
            var max = Text(texts.transform, "Max", new Vector2(0.05f, -0.56f), 0.3f, Gold, TextAnchor.Left);
            texts.SetActive(false);

            var overlay = Sprite(card.transform, "Layermask", "hud_card_dark", Vector2.Zero, spot.size * 0.9f, HudLayout.OrderOverlay);
            overlay.SetActive(false);

            var slot = card.AddComponent<CardSlot>();
            slot.typeOfCard = i;
            slot.touch = touch;
            slot.textMesh = texts;
            slot.Layermask = overlay;
            slot.ClipUnit = overlay.GetComponent<SpriteRenderer>();
            slot.textMeshMax = max;
            slot.textMeshCount = count;
            CardSlot.Bind?.Invoke(slot);
            if (i == 0) ui.btnUnit1 = card.transform;
        }
    }

    private static void Counters(Transform hud, UIGamePlay ui, InstanceEnemy spawner)
    {
        var kills = HudLayout.Kills;
        Sprite(hud, "KillPlate", "hud_kill_plate", kills.at, kills.size, HudLayout.OrderBack);
        spawner.textMeshCount = Text(hud, "KillCount", kills.at + new Vector2(0.15f, 0f), 0.36f, Cream);

        var coin = HudLayout.Coin;
        Sprite(hud, "CoinPlate", "hud_plate", coin.at, coin.size, HudLayout.OrderBack);
        Sprite(hud, "CoinIcon", "hud_coin", coin.at - new Vector2(coin.size.X / 2f - 0.2f, 0f), new Vector2(0.56f, 0.56f), HudLayout.OrderIcon);
        ui.textMeshCoin = Text(hud, "Coins", coin.at + new Vector2(0.2f, 0f), 0.32f, Gold);

        var gem = HudLayout.Gem;
        Sprite(hud, "GemPlate", "hud_plate", gem.at, gem.size, HudLayout.OrderBack);
        Sprite(hud, "GemIcon", "hud_gem", gem.at - new Vector2(gem.size.X / 2f - 0.2f, 0f), new Vector2(0.56f, 0.56f), HudLayout.OrderIcon);
        ui.textMeshGem = Text(hud, "Gems", gem.at + new Vector2(0.2f, 0f), 0.32f, Color.Hex(0x9fe8ff));

        ui.Pause = Button(hud, "BtnPause", "hud_pause", HudLayout.Pause, ui.OnclickPause);
    }

    private static void Portrait(Transform hud, UIGamePlay ui)
    {
        var p = HudLayout.Portrait;
        var face = Sprite(hud, "Portrait", UIGamePlay.nameIcon[0], p.at, p.size * 0.8f, HudLayout.OrderIcon - 1);
        ui.spriteIconsuper = face.GetComponent<SpriteRenderer>();
        Sprite(hud, "PortraitFrame", "hud_portrait_frame", p.at, p.size, HudLayout.OrderIcon);
        var lv = HudLayout.Level;
        Sprite(hud, "LevelBadge", "hud_level_badge", lv.at, lv.size, HudLayout.OrderIcon + 1);
        ui.textMeshLevel = Text(hud, "Level", lv.at, 0.3f, Color.White);
        Text(hud, "LevelLabel", lv.at + new Vector2(0f, 0.38f), 0.18f, Gold, TextAnchor.Center, HudLayout.OrderText, "LV");
        int hero = Math.Clamp(GameManager.idPlayer, 0, GameManager.nameHero.Length - 1);
        Text(hud, "HeroName", HudLayout.HeroName.at, HudLayout.HeroName.size.Y, Cream, TextAnchor.Left, HudLayout.OrderText, GameManager.nameHero[hero]);
    }

    /// <summary>The magazine: ten pips over their empty slots, bullets left and the size; shown while the gun is held.</summary>
    private static void Magazine(Transform hud, Player hero)
    {
        var m = HudLayout.Magazine;
        var panel = Sprite(hud, "Magazine", "hud_mag_panel", m.at, m.size, HudLayout.OrderBack);
        var pips = new GameObject?[10];
        float left = -m.size.X / 2f + 0.175f;
        for (int i = 0; i < 10; i++)
            pips[i] = Sprite(panel.transform, "Pip" + i, "hud_pip", new Vector2(left + i * 0.15f, 0f), new Vector2(0.16f, 0.36f), HudLayout.OrderIcon);
        hero.bulletGunAll = pips;
        hero.textMeshCountBullet = Text(panel.transform, "Bullets", new Vector2(0.78f, 0f), 0.3f, Cream, TextAnchor.Right);
        hero.textMeshmaxBullet = Text(panel.transform, "Size", new Vector2(0.8f, 0f), 0.26f, Gold, TextAnchor.Left);
        hero.systemBullet = panel;
        panel.SetActive(false);
    }

    /// <summary>The weapon-trial offer the courier drops: the offered weapon on a pedestal, watch or decline.</summary>
    private static void TrialPanel(Transform hud, Player hero, BattleHud parts)
    {
        var spot = HudLayout.TrialPanel;
        var panel = Sprite(hud, "UiQuestionAdsvideo", "hud_trial_panel", spot.at, spot.size, HudLayout.OrderPanel);
        bool vi = Platform.IsVietnamese;
        Text(panel.transform, "Title", new Vector2(0f, 1.2f), 0.36f, Color.Hex(0x3a1a04), TextAnchor.Center, HudLayout.OrderPanelTop,
            vi ? "DÙNG THỬ VŨ KHÍ" : "WEAPON TRIAL").outlineColor = new Color(1, 1, 1, 0.5f);
        // the offer itself (which weapon, drawn on the pedestal) is chosen each time the panel is shown
        var icon = Sprite(panel.transform, "WeaponIcon", "", HudLayout.TrialIcon.at, HudLayout.TrialIcon.size, HudLayout.OrderPanelTop);
        panel.AddComponent<QuestionVideoAds>().sprite = icon.GetComponent<SpriteRenderer>();
        Text(panel.transform, "Question", HudLayout.TrialQuestion.at, HudLayout.TrialQuestion.size.Y, Cream, TextAnchor.Center, HudLayout.OrderPanelTop,
            vi ? "Xem video để dùng vũ khí này trong 30 giây?" : "Watch a video to use this weapon for 30 s?");
        var yes = Button(panel.transform, "BtnYes", "hud_btn_yes", HudLayout.TrialYes, hero.OnclickOK, HudLayout.OrderPanelTop);
        Text(yes.transform, "Label", new Vector2(0.2f, 0f), 0.26f, Color.White, TextAnchor.Center, HudLayout.OrderPanelTop + 1, vi ? "XEM" : "WATCH");
        var no = Button(panel.transform, "BtnNo", "hud_btn_no", HudLayout.TrialNo, hero.OnclickNo, HudLayout.OrderPanelTop);
        Text(no.transform, "Label", new Vector2(0.2f, 0f), 0.26f, Color.White, TextAnchor.Center, HudLayout.OrderPanelTop + 1, vi ? "BỎ QUA" : "NO");
        hero.UiQuestionAdsvideo = panel;
        parts.TrialPanel = panel;
        parts.TrialYes = yes;
        parts.TrialNo = no;
        panel.SetActive(false);
    }

    private static void LowHealth(Transform hud, Player hero)
    {
        var holder = hud.gameObject.CreateChild("LowHealth");
        var glow = Sprite(holder.transform, "Glow", "hud_noti_red", HudLayout.LowHealth.at, HudLayout.LowHealth.size, HudLayout.OrderBack);
        Tweens.Fade(glow.GetComponent<SpriteRenderer>()!, 0.35f, 0.5f).SetLoops(-1, LoopType.Yoyo).SetEase(Ease.InOutSine);
        glow.SetActive(false);
        var mirror = holder.AddComponent<MirrorActive>();
        mirror.source = hero.NotiRed;
        mirror.target = glow;
    }
}
