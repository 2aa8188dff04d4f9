namespace Zorvane.Game;

/// <summary>The five slots of a carousel.</summary>
public enum CarouselButtonStatus { rightHide, rightShow, center, leftShow, leftHide }

/// <summary>Puts an element into one of the five slots of a carousel.</summary>
public interface ITweenUIElement
{
    void ChangeStatus(CarouselButtonStatus status);

    void SetInstantStatus(CarouselButtonStatus status);
}

/// <summary>Holds one value for each slot. A slot that is asked for before the first frame is applied then.</summary>
public abstract class SlotTweener<T> : Component, ITweenUIElement
{
    protected const float ANIM_TIME = 0.8f;

    [Authored] internal T _rightHide = default!;
    [Authored] internal T _rightShow = default!;
    [Authored] internal T _center = default!;
    [Authored] internal T _leftShow = default!;
    [Authored] internal T _leftHide = default!;
    [Authored] internal CarouselButtonStatus _currentStatus;
    bool _started;

    protected virtual bool IsReady => _started;

    public void ChangeStatus(CarouselButtonStatus status)
    {
        _currentStatus = status;
        if (IsReady && Enum.IsDefined(status)) TweenTo(ValueOf(status));
    }

    public virtual void SetInstantStatus(CarouselButtonStatus status)
    {
        _currentStatus = status;
        if (IsReady && Enum.IsDefined(status)) JumpTo(ValueOf(status));
    }

    protected abstract void TweenTo(T value);

    protected abstract void JumpTo(T value);

    protected T ValueOf(CarouselButtonStatus status) => status switch
    {
        CarouselButtonStatus.rightHide => _rightHide,
        CarouselButtonStatus.rightShow => _rightShow,
        CarouselButtonStatus.center => _center,
        CarouselButtonStatus.leftShow => _leftShow,
        _ => _leftHide,
    };

    protected override void OnFirstFrame()
    {
        _started = true;
        SetInstantStatus(_currentStatus);
    }
}
