/*
 * Stores the difficulty as an index from 0 to 2, and that index also picks the text key and the
 * material. The three choice buttons rest below their authored places; the main button slides them
 * up, and a choice slides them back down. At the start a stored value goes through the same Choose
 * path as a click, so the main button reflects it.
 */
namespace Zorvane.Game;

/// <summary>A button that shows the campaign's difficulty, and slides three others out to change it.</summary>
public sealed class LevelDifficultySelector : Component
{
    public const string Key = "levelDifficulty";

    const float ANIM_TIME = 0.8f;
    const float HiddenY = -300;

    /// <summary>
    /// The order must match the buttons array in OnFirstFrame and the numbers passed to Choose.
    /// </summary>
    static readonly string[] TextKeys = ["difficulty_easy", "difficulty_medium", "difficulty_hard"];

    [Authored] internal Button _btnLevelButton = null!;
    [Authored] internal Button _btnEasyButton = null!;
    [Authored] internal Button _btnMediumButton = null!;
    [Authored] internal Button _btnHardButton = null!;

    (RectTransform Rect, Vector2 Position)[] _choices = [];
    Material?[] _materials = [];
    Image _imgLevelButton = null!;
    Label _txtLevelButton = null!;

    public void OnEasyButtonClick() => Choose(0);

    public void OnMediumButtonClick() => Choose(1);

    public void OnHardButtonClick() => Choose(2);

    public void OnLevelButtonClick() => ShowButtons();

    public void ShowButtons()
    {
        foreach (var (rect, position) in _choices) rect.TweenAnchoredPosition(position, ANIM_TIME);
    }

    public void HideButtons()
    {
        // Only Y changes, so each button keeps its authored X and slides vertically.
        foreach (var (rect, position) in _choices) rect.TweenAnchoredPosition(position with { Y = HiddenY }, ANIM_TIME);
    }

    protected override void OnFirstFrame()
    {
        _btnLevelButton.Clicked.AddListener(OnLevelButtonClick);
        _btnEasyButton.Clicked.AddListener(OnEasyButtonClick);
        _btnMediumButton.Clicked.AddListener(OnMediumButtonClick);
        _btnHardButton.Clicked.AddListener(OnHardButtonClick);

        Button[] buttons = [_btnEasyButton, _btnMediumButton, _btnHardButton];
        // The authored positions must be read before the next line moves the buttons, or
        // ShowButtons would have nowhere to bring them back to.
        _choices = Array.ConvertAll(buttons, button => (button.RectTransform, button.RectTransform.AnchoredPosition));
        foreach (var (rect, position) in _choices) rect.AnchoredPosition = position with { Y = HiddenY };

        // Taken from the choice buttons' own images, so the main button takes on the look of the
        // chosen one.
        _materials = Array.ConvertAll(buttons, button => button.Require<Image>().Material);
        _imgLevelButton = _btnLevelButton.Require<Image>();
        _txtLevelButton = _btnLevelButton.Object.GetInChildren<Label>()!;
        // Has to come last, because Choose reads the materials, image and label set above. A value
        // outside 0 to 2 leaves the main button as authored.
        if (StoredSettings.GetInt(Key) is >= 0 and <= 2 and var stored) Choose(stored);
    }

    void Choose(int difficulty)
    {
        // Also runs when the stored value is restored, writing the same number back.
        StoredSettings.SetInt(Key, difficulty);
        _imgLevelButton.Material = _materials[difficulty];
        _txtLevelButton.Text = Localization.Localize(TextKeys[difficulty]);
        HideButtons();
    }
}
