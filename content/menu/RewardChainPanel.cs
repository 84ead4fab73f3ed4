/*
 * Builds the menu's reward chain by wiring UI objects to the game's RewardChainUI and
 * RewardChainLogic. Build makes the opening button, the dimmer and the card with six slots, then
 * adds the logic, the localised strings and finally the UI component to the host. The steps
 * themselves are passed as templates that call Step, and Confetti supplies the particle system.
 * Slots and templates are matched by index, so both arrays must keep the same length and order.
 */
using System.Numerics;
using Skyramp.Engine;
using Skyramp.Game.Menu;

namespace Skyramp.Content;

/// <summary>
/// The reward chain: a gift button in the corner opens a card of six steps to claim in order (all free in this
/// build), with confetti after each claim. Every step holds its caption first, then its coin and amount, and a
/// "locker" on its button while it waits its turn.
/// </summary>
static class RewardChainPanel
{
    /// <summary>
    /// Landscape divides the width by this number, but portrait is fixed at two columns by three
    /// rows, so a different count needs that grid changed too.
    /// </summary>
    const int Steps = 6;

    /// <param name="buttonLayer">Where the gift button goes: under the menu, so that an open level list covers it.</param>
    public static RewardChainUI Build(RectTransform canvas, RectTransform buttonLayer, SceneObject host)
    {
        var open = MenuWidgets.IconButton(buttonLayer.Child("RewardChainButton").Anchor(1, 0, 88, 80, -24, 16), UiTheme.Tone.Red,
            MenuIcons.Gift);
        var dim = MenuWidgets.Dimmer(canvas, "RewardChainBackground");
        // Build itself switches off only the dimmer; the panel is handed over without being
        // deactivated here.
        dim.SceneObject.SetActive(false);
        var panel = canvas.Child("RewardChainPanel");
        panel.Add(new OrientationLayout
        {
            Landscape = r => r.Anchor(0.5f, 0.5f, 1120, 520),
            Portrait = r => r.Anchor(0.5f, 0.5f, 680, 980),
        });
        panel.Add<CanvasGroup>();
        UiTheme.Panel(panel, UiTheme.Card);
        // The right margin of 110 keeps the title clear of the close button, which takes 76 plus
        // an 18 inset.
        var title = panel.Child("Title").Stretch(0, 0, 1, 0, left: 40, top: 18, right: 110, bottom: -86);
        UiTheme.Body(title, "Text", "", 52, UiAlign.MiddleCenter).SceneObject.AddComponent(new LocalizedText()).String =
            MenuStrings.Get("Chain");
        var hint = panel.Child("Hint").Stretch(0, 0, 1, 0, left: 40, top: 88, right: 40, bottom: -132);
        var hintText = UiTheme.Body(hint, "Text", "", 30, UiAlign.MiddleCenter);
        hintText.Color = UiTheme.InkSoft;
        hintText.SceneObject.AddComponent(new LocalizedText()).String = MenuStrings.Get("ChainHint");
        var close = MenuWidgets.IconButton(panel.Child("CloseRewardChain").Anchor(1, 0, 76, 72, -18, 18), UiTheme.Tone.Red, Icons.Close);

        var stepsArea = panel.Child("Steps").Stretch(left: 24, top: 146, right: 24, bottom: 28);
        var parents = new Transform[Steps];
        for (var i = 0; i < Steps; i++)
        {
            var slot = stepsArea.Child($"Step {i + 1}");
            // One row of six in landscape: i = 2 spans 2/6 to 3/6 of the width at full height. The
            // cast to float prevents integer division, which would give 0 for nearly every edge.
            var landscape = (new Vector2(i / (float)Steps, 0), new Vector2((i + 1) / (float)Steps, 1));
            // Portrait fills left to right, then down: i = 3 gives row 1, column 1, the right half
            // of the middle third. These variables are declared inside the loop, so each slot's
            // layout callbacks keep their own values.
            var (row, column) = Math.DivRem(i, 2);
            var portrait = (new Vector2(column * 0.5f, row / 3f), new Vector2((column + 1) * 0.5f, (row + 1) / 3f));
            slot.Add(new OrientationLayout
            {
                Landscape = r => MenuWidgets.Cell(r, landscape.Item1, landscape.Item2, 8),
                Portrait = r => MenuWidgets.Cell(r, portrait.Item1, portrait.Item2, 8),
            });
            parents[i] = slot.Transform;
        }
        // ToArray creates the six templates now, each with its own index and a factory for its
        // step.
        var templates = Enumerable.Range(0, Steps).Select(i => new Template($"RewardStep {i + 1}", () => Step(i))).ToArray();

        var confetti = Confetti();
        // Has to exist before the two localised calls below, which pass their strings to its
        // setters.
        var logic = host.AddComponent<RewardChainLogic>();
        host.AddComponent(new LocalizedCall { String = MenuStrings.Get("Claimed"), Set = logic.SetAlreadyClaimed });
        host.AddComponent(new LocalizedCall { String = MenuStrings.Get("Claim"), Set = logic.SetClaimReward });
        // Added last, because it needs references to everything built above.
        return host.AddComponent(new RewardChainUI
        {
            _rewardOpenButton = open,
            _rewardCloseButton = close,
            _rewardButtonPrefabs = templates,
            _rewardPanelUI = panel.SceneObject,
            _rewardBackgroundUI = dim,
            _confettiParticle = confetti,
            _rewardButtonsParentParent = parents,
            _rewardChainLogic = logic,
        });
    }

    /// <summary>
    /// Builds one step without a parent. The index counts from 0 while the names count from 1, and
    /// the reward rises by 50 a step: 150 for the first, 400 for the sixth.
    /// </summary>
    static SceneObject Step(int index)
    {
        var root = RectTransform.Create($"RewardStep {index + 1}", null).Fill();
        var strategy = root.Add(new FreeRewardStrategy { _moneyReward = 150 + index * 50 });
        var face = root.Child($"Claim {index + 1}").Fill();
        face.Add<Image>();
        var button = face.Add<Button>();
        UiTheme.Style(button, UiTheme.Tone.Green);
        // The caption comes first: the chain writes the first text it finds.
        UiTheme.Label(face.Child("Caption").Stretch(0, 1, 1, 1, left: 8, top: -70, right: 8, bottom: 22), "Text", "", 30);
        var coin = face.Child("Coin").Stretch(0.5f, 0, 0.5f, 0.55f, left: -46, top: 18, right: -46, bottom: 6).Add<Image>();
        coin.Sprite = Icons.Coin;
        coin.PreserveAspect = true;
        // The coin lies over the button, so it must not catch the pointer itself.
        coin.RaycastTarget = false;
        var amount = UiTheme.Label(face.Child("Amount").Stretch(0, 0.55f, 1, 1, left: 8, top: 0, right: 8, bottom: 72), "Text", "", 40);
        // Covers the face while the step waits. The locker and its icon ignore the pointer too, so
        // the overlay alone does not block a press.
        var locker = face.Child("locker").Fill(2);
        UiTheme.Panel(locker, new PanelSprite { Top = new(0.1f, 0.14f, 0.3f, 0.55f), Bottom = new(0.05f, 0.08f, 0.22f, 0.7f), Radius = 28 })
            .RaycastTarget = false;
        var lockIcon = locker.Child("Lock").Stretch(0.5f, 0.5f, 0.5f, 0.5f, left: -34, top: -40, right: -34, bottom: -28).Add<Image>();
        lockIcon.Sprite = Icons.Lock;
        lockIcon.PreserveAspect = true;
        lockIcon.RaycastTarget = false;
        // Uses the same strategy instance that was added to the root, and the amount label, which
        // is still empty at this point.
        root.Add(new RewardChainButton { _rewardStrategy = strategy, _rewardText = amount });
        return root.SceneObject;
    }

    /// <summary>A burst of coloured paper in front of the menu camera, off until a claim.</summary>
    static ParticleSystem Confetti()
    {
        var o = new SceneObject("Confetti");
        // Placed in the world relative to the backdrop's subject, 2.5 units above it, not inside
        // the card.
        o.Transform.Position = MenuBackdrop.Subject + new Vector3(0f, 2.5f, 0f);
        var confetti = o.AddComponent(new ParticleSystem
        {
            Emitting = false,
            Loop = false,
            Rate = 0f,
            Duration = 2f,
            MaxParticles = 300,
            MinLifetime = 1.4f,
            MaxLifetime = 2f,
            MinSpeed = 4f,
            MaxSpeed = 9f,
            Spread = 70f,
            GravityScale = 0.5f,
            Drag = 1.2f,
            StartSize = 0.22f,
            EndSize = 0.16f,
            Palette = [Colors.Hex("#ffd54a"), Colors.Hex("#ff3f5a"), Colors.Hex("#3fc1ff"), Colors.Hex("#8bea5c"), Colors.Hex("#ff8fd1")],
            Round = false,
            Seed = 11,
        });
        // With a rate of zero, the paper comes from this burst alone; its 160 pieces fit within
        // the limit of 300.
        confetti.Bursts.Add(new ParticleBurst(0f, 160));
        // Switched off before it is returned, so whoever plays it has to activate the object
        // first.
        o.SetActive(false);
        return confetti;
    }
}
