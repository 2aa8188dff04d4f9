namespace Zorvane.Game;

/// <summary>One star on the screen at the end of a level. A newly won one arrives late, with an effect.</summary>
public sealed class UI_Star : Component
{
    [Authored] internal Label _txtDescription = null!;
    [Authored] internal Image _imgStar = null!;
    [Authored] internal SceneObject _newStarEffect = null!;
    [Authored] internal float _effectDelay = 1;

    public void SetData(ScoreObjective star)
    {
        _txtDescription.Text = star.GetDescription();
        if (!star._completed) return;

        if (star._newStar) CallLater(ShowEffect, _effectDelay);
        else _imgStar.Object.SetActive(true);
    }

    public void ShowEffect()
    {
        _newStarEffect.SetActive(true);
        _imgStar.Object.SetActive(true);
    }
}
