/*
 * Builds the row of skill buttons for the local ship. Build names the action, key, picture and
 * caption of each button; Button draws the tile and ties its images to a SkillButtonComponent.
 * Build then collects those components from the finished row into the list component that the
 * HUD's view picks up.
 */
using Tavrik.AudioManager;

namespace Zorvane.Content;

/// <summary>The five skill buttons, on the keys 1 to 5.</summary>
static class SkillBar
{
    /// <summary>
    /// Has to match the number of buttons in Build: 5 * 112 = 560. The console takes its own width
    /// from it.
    /// </summary>
    public const float Width = 5 * ButtonWidth;

    const float ButtonWidth = 112;
    const float Tile = 92;

    // The order matters: the commanders' rules fall back to the buttons at places 0 and 2.
    public static SceneObject Build(HudOptions options)
    {
        // Part of the picture names, so each commander needs a main, a secondary and a special
        // picture under skills. Move and shield look the same for all.
        var commander = options.Skin.Commander.Name;
        var bar = Ui.Row("Skills", 0,
            Button(ActionType.Move, 1, "move", "hud_skill_move", options),
            Button(ActionType.MainShot, 2, $"{commander}_main", "hud_skill_main", options),
            Button(ActionType.SecondaryShot, 3, $"{commander}_secondary", "hud_skill_secondary", options),
            Button(ActionType.Special, 4, $"{commander}_special", "hud_skill_special", options),
            Button(ActionType.Shield, 5, "shield", "hud_skill_shield", options));
        // Searches the row, so it can only run once the buttons are its children.
        return bar.Sized(Width, 126)
            .With(new SkillButtonsListComponent { _skillButtons = bar.GetAllInChildren<SkillButtonComponent>() });
    }

    /// <summary>
    /// The digit sets both the key and its label: 3 gives Digit0 + 3, the key 3, and the text "3".
    /// That works for a single digit only.
    /// </summary>
    static SceneObject Button(ActionType action, int digit, string picture, string captionKey, HudOptions options)
    {
        var outline = new PanelShape { Cut = Tile * 0.17f };
        var halo = Ui.Shape("Halo", outline with { Glow = Color.White.WithAlpha(0.7f), GlowWidth = 12 })
            .Inset(3).Grab(out Image circle);
        // The border's negative inset of 92 / 8 = 11.5 lets it reach past the tile on every side,
        // 115 across. The key cap starts blank, and its label goes to the component along with the
        // shortcut's text.
        var tile = Ui.Node("Tile",
            halo.Hidden(),
            Ui.Picture("Icon").Grab(out Image icon),
            Ui.Shape("CoolDown", outline).Colored(Theme.Ink.WithAlpha(0.82f)).Grab(out Image coolDown),
            Ui.Picture("Border", Art.Get("ui/skill_border")).Inset(-Tile / 8).Grab(out Image border),
            HudStyle.KeyCap("").Pinned(Anchor.TopLeft, -8, -4).Grab(out Label shortcut));
        (coolDown.FillMode, coolDown.FillAmount) = (FillMode.Radial, 0);

        var caption = Ui.Text(captionKey, HudStyle.Small with { Size = 19 }).Along(Anchor.Bottom, 26).Grab(out Label label);
        // A skill listed in Locked starts disabled but keeps its place, so the order and the keys
        // of the others do not shift.
        var button = new SkillButtonComponent
        {
            _actionType = action,
            _enabled = !options.Locked.Contains(action),
            _selectionKey = Key.Digit0 + digit,
            _shortcutText = $"{digit}",
            _iconSprite = Art.Get($"skills/{picture}"),
            _defaultBorderSprite = Art.Get("ui/skill_border"),
            _hoverBorderSprite = Art.Get("ui/skill_border_lit"),
            _defaultColor = new Color(0.92f, 0.94f, 1),
            _overheatColor = new Color(1, 0.28f, 0.32f),
            _hoverObjects = [halo],
            _coolDownLoader = coolDown,
            _icon = icon,
            _border = border,
            _circle = circle,
            _label = label,
            _shortcut = shortcut,
        };

        var root = Ui.Block($"{action}", Color.Clear).WithChildren(tile.Sized(Tile).Pinned(Anchor.Top, 0, 2), caption)
            .Sized(ButtonWidth, 0)
            .With(new CanvasGroup(), button, new SfxButtonAudio { _eventPath = AUDIO_CONSTANTS.SFX_UI_Button_Skill });
        // Runs last, when the component has all its references and is attached to the root.
        button.SetButtonEditor();
        return root;
    }
}
