namespace Zorvane.Game;

/// <summary>Bobs an interface element up and down.</summary>
public sealed class FloatBehaviour : Component
{
    const int LargestShift = 20;

    [Authored] internal float _range;
    [Authored] internal float _speed;
    [Authored] internal float _correction;

    /// <summary>Without this, each element picks a pace and a height of its own.</summary>
    [Authored] internal bool _syncronous = true;

    int _random = 1;

    protected override void OnFirstFrame()
    {
        if (_syncronous) return;

        _random = Rng.Range(1, 3);
        _correction += Rng.Range(-LargestShift, LargestShift);
    }

    protected override void EachFrame() =>
        Require<RectTransform>().AnchoredPosition = new Vector2(0, PingPong(Time.Now * _speed * _random, _range) - _correction);

    static float PingPong(float value, float length) =>
        length == 0 ? 0 : length - MathF.Abs(Maths.Repeat(value, 2 * length) - length);
}
