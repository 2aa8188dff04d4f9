using System.Text;

namespace Zorvane.Game;

/// <summary>A developer's tool: writes a fresh table of random numbers, in source form, into the data folder.</summary>
public sealed class FloatLUTGenerator : Component
{
    public const int Quantity = 512;

    readonly StringBuilder _stringBuilder = new();

    protected override void OnFirstFrame()
    {
        for (var i = 0; i < Quantity; i++) _stringBuilder.Append(Rng.Value).Append("f, ");
        DataFiles.Write("Assets/LUT.txt", _stringBuilder.ToString());
    }
}
