/*
 * Creates the objects of the battle HUD once, as children of a new "HUD" object under the camera,
 * and wires them to the code that drives them. Build calls one private helper per area; each makes
 * its sprites, texts and buttons through HudKit at the places set in HudLayout, then stores
 * references on the hero, the battle controller, the spawner or the returned BattleHud. No state
 * is kept here, so those stored references are how the parts are reached afterwards. Some steps
 * read what an earlier helper stored, so the order of calls in Build matters.
 */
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

    /// <summary>
    /// Call this with the hero's LowHealthMark already set, because LowHealth copies that reference
    /// once. The returned BattleHud collects the controls, while the texts and overlays go straight
    /// to the objects that update them.
    /// </summary>
    public static BattleHud Build(Transform cam, Player hero, BattleController ui, EnemySpawner spawner)
    {
        var parts = new BattleHud();
        var hud = cam.GameObject.CreateChild("HUD").Transform;
        ui.Joystick = Joystick(hud);
        parts.Joystick = ui.Joystick.GetComponent<Joystick>();
        // Has to run before the four assignments below: it fills the sword and gun transforms on
        // the controller and the two skill objects on the hero, and the null-forgiving reads would
        // throw if it came later.
        Attacks(hud, hero, ui);
        parts.Sword = ui.AttackButton!.GameObject;
        parts.Gun = ui.GunButton!.GameObject;
        parts.Skill1 = hero.Skill1;
        parts.Skill2 = hero.Skill2;
        Items(hud, hero, ui, parts);
        Cards(hud, ui, parts);
        Counters(hud, ui, spawner);
        // Counters creates the pause button and stores it on the controller, so this copy has to
        // follow that call.
        parts.Pause = ui.Pause;
        Portrait(hud, ui);
        Magazine(hud, hero);
        TrialPanel(hud, hero, parts);
        LowHealth(hud, hero);
        BaseHealthBars.Build(hud);
        EdgeArrows.Build(hud);
        BossBanner.Build(hud);
        return parts;
    }

    /// <summary>
    /// Builds the stick by hand instead of through Button, since it is dragged and has no single
    /// bound key. The touch collider covers the full 2.4 spot, whereas Button shrinks its own to
    /// 92%.
    /// </summary>
    private static GameObject Joystick(Transform hud)
    {
        var spot = HudLayout.Joystick;
        var go = Sprite(hud, "Joystick", "hud_joy_base", spot.At, spot.Size, HudLayout.OrderBack);
        go.Layer = Layers.UI;
        go.AddComponent<BoxCollider2D>().Size = spot.Size;
        var knob = Sprite(go.Transform, "Knob", "hud_joy_knob", Vector2.Zero, new Vector2(1.1f, 1.1f), HudLayout.OrderButton);
        var stick = go.AddComponent<Joystick>();
        stick.Radius = 1.1f;
        stick.Knob = knob.Transform;
        var keys = go.AddComponent<MoveKeys>();
        keys.Stick = stick;
        // The base reaches 1.2 below its centre, so -1.35 puts the caption just under its edge.
        // The text starts empty and is written by MoveKeys when it starts, and again when the
        // bindings or the input device change.
        keys.Caption = Text(go.Transform, "Keys", new Vector2(0f, -1.35f), 0.24f, new Color(1, 1, 1, 0.8f), TextAnchor.Center, HudLayout.OrderText);
        return go;
    }

    /// <summary>
    /// Sword and gun get no click action; each carries a BtnAttackController that holds the hero's
    /// object and a type, 0 for the sword and 1 for the gun. The skill buttons call the hero
    /// directly instead.
    /// </summary>
    private static void Attacks(Transform hud, Player hero, BattleController ui)
    {
        var sword = Button(hud, "BtnSword", "hud_btn_sword", HudLayout.Sword, null);
        var swordCtl = sword.AddComponent<BtnAttackController>();
        swordCtl.Player = hero.GameObject;
        swordCtl.TypeOFBtn = 0;
        var gun = Button(hud, "BtnGun", "hud_btn_gun", HudLayout.Gun, null);
        var gunCtl = gun.AddComponent<BtnAttackController>();
        gunCtl.Player = hero.GameObject;
        gunCtl.TypeOFBtn = 1;

        // The first icon of each list is only what the button is built with; the controller
        // receives the same button object as its icon holder below.
        var s1 = Skill(hud, "BtnSkill1", BattleController.Skill1Sprites[0], HudLayout.Skill1, hero.OnclickSkill1, out var dark1);
        var s2 = Skill(hud, "BtnSkill2", BattleController.Skill2Sprites[0], HudLayout.Skill2, hero.OnclickSkill2, out var dark2);
        hero.Skill1 = s1;
        hero.Skill2 = s2;
        hero.Skill1CooldownOverlay = dark1;
        hero.Skill2CooldownOverlay = dark2;

        ui.Skill1Icon = s1;
        ui.Skill2Icon = s2;
        ui.AttackButton = sword.Transform;
        ui.GunButton = gun.Transform;
        ui.Skill1Button = s1.Transform;
    }

    /// <summary>A skill button showing the hero's icon, with its cooldown overlay (hidden until used).</summary>
    private static GameObject Skill(Transform hud, string name, string icon, HudSpot spot, Action onClick, out GameObject overlay)
    {
        var go = Button(hud, name, icon, spot, onClick);
        // The overlay's order of 14 lies above the button at 10 but below the key badge, which
        // starts at 21, so the key stays readable while the skill is darkened.
        overlay = Sprite(go.Transform, "Cooldown", "hud_skill_dark", Vector2.Zero, spot.Size, HudLayout.OrderOverlay);
        var clip = overlay.AddComponent<ClipSkill>();
        clip.ClipBlack = overlay.GetComponent<SpriteRenderer>();
        overlay.SetActive(false);
        return go;
    }

    private static void Items(Transform hud, Player hero, BattleController ui, BattleHud parts)
    {
        // These three arrays are read by the same index, as are parts.Items and ItemCountTexts, so
        // a reordering must be made in all of them: 0 is special, 1 health, 2 power.
        var spots = new[] { HudLayout.Special, HudLayout.Health, HudLayout.Power };
        var faces = new[] { "hud_btn_special", "hud_btn_health", "hud_btn_power" };
        var actions = new Action[] { hero.OnclickSkillSpecial, hero.OnclickHealth, hero.OnclickPower };
        ui.ItemCountTexts = new TextMesh?[3];
        for (int i = 0; i < 3; i++)
        {
            var b = Button(hud, "BtnItem" + i, faces[i], spots[i], actions[i]);
            parts.Items[i] = b;
            // Lower left of the button, opposite the key tag at its lower right. For a 1.1 spot
            // this gives about (-0.40, -0.37).
            var at = new Vector2(-spots[i].Size.X * 0.36f, -spots[i].Size.Y * 0.34f);
            Sprite(b.Transform, "CountBack", "hud_badge", at, new Vector2(0.44f, 0.44f), HudLayout.OrderText - 1);
            ui.ItemCountTexts[i] = Text(b.Transform, "Count", at, 0.26f, Cream);
        }
    }

    /// <summary>Four card places; the unit cards' own code fills them in.</summary>
    private static void Cards(Transform hud, BattleController ui, BattleHud parts)
    {
        for (int i = 0; i < HudLayout.Cards.Length; i++)
        {
            var spot = HudLayout.Cards[i];
            var card = Button(hud, "Card" + i, "hud_card_frame", spot, null);
            parts.Cards[i] = card;
            var touch = card.GetComponent<BoxCollider2D>()!;
            // The card's collider starts switched off and is handed to the slot as Touch, so the
            // card takes no touches until something enables it.
            touch.Enabled = false;

            var texts = card.CreateChild("Texts");
            // left of the key badge in the corner, so "0/1" and the key never touch
            var count = Text(texts.Transform, "Count", new Vector2(-0.14f, -0.56f), 0.3f, Cream, TextAnchor.Right);
            // Both texts share one point: the count is anchored right and grows leftwards, the
            // maximum is anchored left and grows rightwards, so they meet there whatever their
            // lengths. Moving one means moving the other.
            var max = Text(texts.Transform, "Max", new Vector2(-0.14f, -0.56f), 0.3f, Gold, TextAnchor.Left);
            texts.SetActive(false);

            // At 90% of the 1.3 by 1.5 card the dark cover is 1.17 by 1.35, leaving the rim of the
            // frame uncovered.
            var overlay = Sprite(card.Transform, "Layermask", "hud_card_dark", Vector2.Zero, spot.Size * 0.9f, HudLayout.OrderOverlay);
            overlay.SetActive(false);

            var slot = card.AddComponent<CardSlot>();
            slot.TypeOfCard = i;
            slot.Touch = touch;
            slot.TextGroup = texts;
            slot.CooldownOverlay = overlay;
            slot.CooldownClip = overlay.GetComponent<SpriteRenderer>();
            slot.TextMeshMax = max;
            slot.TextMeshCount = count;
            // Runs last, once every field of the slot is set, because the bound code receives the
            // finished slot. With nothing bound, the card simply stays as built here.
            CardSlot.Bind?.Invoke(slot);
            if (i == 0) ui.Unit1Button = card.Transform;
        }
    }

    private static void Counters(Transform hud, BattleController ui, EnemySpawner spawner)
    {
        var kills = HudLayout.Kills;
        Sprite(hud, "KillPlate", "hud_kill_plate", kills.At, kills.Size, HudLayout.OrderBack);
        spawner.CounterText = Text(hud, "KillCount", kills.At + new Vector2(0.15f, 0f), 0.36f, Cream);

        var coin = HudLayout.Coin;
        Sprite(hud, "CoinPlate", "hud_plate", coin.At, coin.Size, HudLayout.OrderBack);
        // Centres the icon 0.2 inside the plate's left edge: the coin plate is 2.4 wide, so the
        // icon sits 1.0 left of its centre. Being 0.56 wide, it juts 0.08 past the edge. The gem
        // below follows the same rule.
        Sprite(hud, "CoinIcon", "hud_coin", coin.At - new Vector2(coin.Size.X / 2f - 0.2f, 0f), new Vector2(0.56f, 0.56f), HudLayout.OrderIcon);
        ui.CoinText = Text(hud, "Coins", coin.At + new Vector2(0.2f, 0f), 0.32f, Gold);

        var gem = HudLayout.Gem;
        Sprite(hud, "GemPlate", "hud_plate", gem.At, gem.Size, HudLayout.OrderBack);
        Sprite(hud, "GemIcon", "hud_gem", gem.At - new Vector2(gem.Size.X / 2f - 0.2f, 0f), new Vector2(0.56f, 0.56f), HudLayout.OrderIcon);
        ui.GemText = Text(hud, "Gems", gem.At + new Vector2(0.2f, 0f), 0.32f, Color.Hex(0x9fe8ff));

        ui.Pause = Button(hud, "BtnPause", "hud_pause", HudLayout.Pause, ui.OnclickPause);
    }

    private static void Portrait(Transform hud, BattleController ui)
    {
        var p = HudLayout.Portrait;
        // Drawn at order 11, under the frame at 12 and the level badge at 13, and at 80% of the
        // spot so the frame surrounds it.
        var face = Sprite(hud, "Portrait", BattleController.HeroIconSprites[0], p.At, p.Size * 0.8f, HudLayout.OrderIcon - 1);
        ui.HeroIcon = face.GetComponent<SpriteRenderer>();
        Sprite(hud, "PortraitFrame", "hud_portrait_frame", p.At, p.Size, HudLayout.OrderIcon);
        var lv = HudLayout.Level;
        Sprite(hud, "LevelBadge", "hud_level_badge", lv.At, lv.Size, HudLayout.OrderIcon + 1);
        ui.LevelText = Text(hud, "Level", lv.At, 0.3f, Color.White);
        Text(hud, "LevelLabel", lv.At + new Vector2(0f, 0.38f), 0.18f, Gold, TextAnchor.Center, HudLayout.OrderText, Lang.Text("LV", "CẤP"));
        // Keeps an out-of-range hero id from indexing past the names; an id below 0 shows the
        // first name and one too high the last. The list must not be empty, since Clamp throws
        // when its maximum is below its minimum.
        int hero = Math.Clamp(Roster.SelectedHeroId, 0, Roster.HeroNames.Length - 1);
        // The height of the HeroName spot serves as the font size here, 0.36, not as a box.
        Text(hud, "HeroName", HudLayout.HeroName.At, HudLayout.HeroName.Size.Y, Cream, TextAnchor.Left, HudLayout.OrderText, Roster.HeroNames[hero]);
    }

    /// <summary>The magazine: ten pips over their empty slots, bullets left and the size; shown while the gun is held.</summary>
    private static void Magazine(Transform hud, Player hero)
    {
        var m = HudLayout.Magazine;
        var panel = Sprite(hud, "Magazine", "hud_mag_panel", m.At, m.Size, HudLayout.OrderBack);
        var pips = new GameObject?[10];
        // Centre of the first pip: the panel is 2.5 wide, so -1.25 + 0.175 = -1.075. With a step
        // of 0.15 the tenth lands at 0.275, which leaves room for the bullet count ending at 0.78.
        // A different pip count or step needs this checked again.
        float left = -m.Size.X / 2f + 0.175f;
        for (int i = 0; i < 10; i++)
            pips[i] = Sprite(panel.Transform, "Pip" + i, "hud_pip", new Vector2(left + i * 0.15f, 0f), new Vector2(0.16f, 0.36f), HudLayout.OrderIcon);
        // Index 0 is the leftmost pip.
        hero.MagazinePips = pips;
        hero.BulletsLeftText = Text(panel.Transform, "Bullets", new Vector2(0.78f, 0f), 0.3f, Cream, TextAnchor.Right);
        hero.MagazineSizeText = Text(panel.Transform, "Size", new Vector2(0.8f, 0f), 0.26f, Gold, TextAnchor.Left);
        hero.MagazinePanel = panel;
        panel.SetActive(false);
    }

    /// <summary>The weapon-trial offer the courier drops: the offered weapon on a pedestal, watch or decline.</summary>
    private static void TrialPanel(Transform hud, Player hero, BattleHud parts)
    {
        var spot = HudLayout.TrialPanel;
        var panel = Sprite(hud, "UiQuestionAdsvideo", "hud_trial_panel", spot.At, spot.Size, HudLayout.OrderPanel);
        // while shown the offer holds the keys, as every board does: Esc, items and cards wait for Y or N
        panel.AddComponent<Modal>();
        // Read once while building, so the panel's texts keep this language for as long as this
        // HUD exists.
        bool vi = Platform.IsVietnamese;
        Text(panel.Transform, "Title", new Vector2(0f, 1.2f), 0.36f, Color.Hex(0x3a1a04), TextAnchor.Center, HudLayout.OrderPanelTop,
            vi ? "DÙNG THỬ VŨ KHÍ" : "WEAPON TRIAL").OutlineColor = new Color(1, 1, 1, 0.5f);
        // the offer itself (which weapon, drawn on the pedestal) is chosen each time the panel is shown
        var icon = Sprite(panel.Transform, "WeaponIcon", "", HudLayout.TrialIcon.At, HudLayout.TrialIcon.Size, HudLayout.OrderPanelTop);
        panel.AddComponent<WeaponTrialOffer>().Icon = icon.GetComponent<SpriteRenderer>();
        Text(panel.Transform, "Question", HudLayout.TrialQuestion.At, HudLayout.TrialQuestion.Size.Y, Cream, TextAnchor.Center, HudLayout.OrderPanelTop,
            vi ? "Xem video để dùng vũ khí này trong 30 giây?" : "Watch a video to use this weapon for 30 s?");
        // The higher order is needed to draw above the panel at 60. KeyBadge follows it: with 64
        // the key tag lands on 67 and its letter on 68, above the button's own label at 65.
        var yes = Button(panel.Transform, "BtnYes", "hud_btn_yes", HudLayout.TrialYes, hero.OnTrialYesClicked, HudLayout.OrderPanelTop);
        Text(yes.Transform, "Label", new Vector2(0.2f, 0f), 0.26f, Color.White, TextAnchor.Center, HudLayout.OrderPanelTop + 1, vi ? "XEM" : "WATCH");
        var no = Button(panel.Transform, "BtnNo", "hud_btn_no", HudLayout.TrialNo, hero.OnTrialNoClicked, HudLayout.OrderPanelTop);
        Text(no.Transform, "Label", new Vector2(0.2f, 0f), 0.26f, Color.White, TextAnchor.Center, HudLayout.OrderPanelTop + 1, vi ? "BỎ QUA" : "NO");
        hero.TrialQuestionPanel = panel;
        parts.TrialPanel = panel;
        parts.TrialYes = yes;
        parts.TrialNo = no;
        // Hidden only after the whole panel is built and handed over; its icon, texts and buttons
        // are children and hide with it.
        panel.SetActive(false);
    }

    private static void LowHealth(Transform hud, Player hero)
    {
        // The holder stays active while the glow goes on and off. MirrorActive sits on it because
        // a component on the glow itself would stop updating once hidden and could not show it
        // again.
        var holder = hud.GameObject.CreateChild("LowHealth");
        var glow = Sprite(holder.Transform, "Glow", "hud_noti_red", HudLayout.LowHealth.At, HudLayout.LowHealth.Size, HudLayout.OrderBack);
        Tweens.Fade(glow.GetComponent<SpriteRenderer>()!, 0.35f, 0.5f).SetLoops(-1, LoopType.Yoyo).SetEase(Ease.InOutSine);
        glow.SetActive(false);
        var mirror = holder.AddComponent<MirrorActive>();
        mirror.Source = hero.LowHealthMark;
        mirror.Target = glow;
    }
}
