using System.Numerics;

namespace Wardrobia.Platform;

/// <summary>Makes its node fill the screen, scaled from the size that its views were designed for.</summary>
public sealed class CanvasScaler(Vector2 designSize) : Behaviour
{
    /// <summary>0 keeps the designed width, 1 the designed height.</summary>
    public float Match
    {
        get;
        set
        {
            field = value;
            if (IsRunning)
                Fit();
        }
    }

    protected override void OnEnable() => Fit();

    void Fit()
    {
        var ratio = Stage.Screen.Size / designSize;
        Node.Scale = new Vector2(MathF.Pow(ratio.X, 1 - Match) * MathF.Pow(ratio.Y, Match));
        Node.Size = Stage.Screen.Size / Node.Scale;
    }
}
