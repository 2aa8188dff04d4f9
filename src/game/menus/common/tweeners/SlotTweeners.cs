namespace Zorvane.Game;

/// <summary>Colours the image on its object by slot.</summary>
public sealed class TweenUIColor : SlotTweener<Color>
{
    Image _image => Require<Image>();

    protected override void TweenTo(Color value) => _image.TweenColor(value, ANIM_TIME).Unscaled();

    protected override void JumpTo(Color value) => _image.Color = value;
}

/// <summary>Moves an element to the reference rectangle of its slot.</summary>
public sealed class TweenUIPosition : SlotTweener<RectTransform>
{
    [Authored] internal bool _getTransformsFromCarouselParent;

    public void SetData(UI_CarouselMenu menu) => (_rightHide, _rightShow, _center, _leftShow, _leftHide) =
        (menu._rightHide, menu._rightShow, menu._center, menu._leftShow, menu._leftHide);

    protected override void OnFirstFrame()
    {
        if (_getTransformsFromCarouselParent && Object.Root.GetInChildren<UI_CarouselMenu>() is { } menu) SetData(menu);
        base.OnFirstFrame();
    }

    protected override void TweenTo(RectTransform value) =>
        Object.RectTransform.TweenAnchoredPosition(value.AnchoredPosition, ANIM_TIME).Unscaled();

    protected override void JumpTo(RectTransform value) => Object.RectTransform.AnchoredPosition = value.AnchoredPosition;
}

/// <summary>Moves and resizes an element to the reference rectangle of its slot.</summary>
public sealed class TweenUIRectSize : SlotTweener<RectTransform>
{
    RectTransform _rect => Object.RectTransform;

    protected override void TweenTo(RectTransform value)
    {
        _rect.TweenSize(value.SizeDelta, ANIM_TIME).Unscaled();
        _rect.TweenAnchoredPosition(value.AnchoredPosition, ANIM_TIME).Unscaled();
    }

    protected override void JumpTo(RectTransform value)
    {
        _rect.TweenSize(value.SizeDelta, 0).Unscaled();
        _rect.AnchoredPosition = value.AnchoredPosition;
    }
}

/// <summary>Scales an element by slot.</summary>
public sealed class TweenUISize : SlotTweener<Vector2>
{
    protected override bool IsReady => true;

    protected override void TweenTo(Vector2 value) => Transform.TweenScale(value, ANIM_TIME).Unscaled();

    protected override void JumpTo(Vector2 value) => Transform.LocalScale = value;
}

/// <summary>Turns an element at the speed of its slot, in degrees per second.</summary>
public sealed class TweenUISpinner : SlotTweener<float>
{
    float _speed;

    protected override bool IsReady => true;

    /// <summary>Sets the speed without storing the slot.</summary>
    public override void SetInstantStatus(CarouselButtonStatus status)
    {
        if (Enum.IsDefined(status)) JumpTo(ValueOf(status));
    }

    protected override void TweenTo(float value) => this.Tween("speed", () => _speed, JumpTo, value, ANIM_TIME).Unscaled();

    protected override void JumpTo(float value) => _speed = value;

    protected override void EachFrame() => Transform.Rotation += _speed * Time.FrameSeconds;
}
