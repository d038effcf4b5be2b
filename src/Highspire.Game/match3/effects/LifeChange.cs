namespace Highspire.Match3;

/// <summary>What a life rune gives and a death rune takes.</summary>
public sealed class LifeChange(int pChange, float pDelay) : RuneEffect(EffectType.AdjustLife, pDelay)
{
    protected override bool Act()
    {
        PlayHandler.ModifyLifeCounterS(pChange);
        return false;
    }
}
