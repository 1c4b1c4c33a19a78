using Slingrise.Engine.Routines;

namespace Slingrise.Game.wheels;

/// <summary>a bare wheel that spins while the pointer is held down, one spin at a time, for no prize.</summary>
public sealed class SpiningManager : SpinningWheel
{
    protected override void EveryFrame()
    {
        // a spin cut short by hiding the wheel must not keep it from spinning again
        if (SpinCutShort)
        {
            canSpin = true;
            SpinClosed();
        }
        if (Pointer.IsDown && canSpin) BeginSpin(Spin());
    }

    private IEnumerable<Wait> Spin()
    {
        foreach (var wait in TurnToRest()) yield return wait;
        canSpin = true;
        SpinClosed();
    }
}
