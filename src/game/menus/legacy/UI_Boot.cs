namespace Zorvane.Game;

/// <summary>Steps a label through a few texts, such as a word that gains dots.</summary>
public sealed class UI_Boot : Component
{
    [Authored] internal Label _loadingText = null!;
    [Authored] internal float _animationFrequency = 1;
    [Authored] internal string[] _loadingTextAnimation = ["CARREGANDO", "CARREGANDO.", "CARREGANDO..", "CARREGANDO..."];

    protected override void EachFrame() =>
        _loadingText.Text = _loadingTextAnimation[(int)(Time.UnscaledNow * _animationFrequency % _loadingTextAnimation.Length)];
}
