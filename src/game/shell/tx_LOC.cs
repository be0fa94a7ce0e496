namespace Brasslock.Game;

/// <summary>Fills its object's label with the text of a key.</summary>
public sealed class tx_LOC : Component
{
    public required string STRING;

    protected override void Activated() => Object.Get<Label>().Text = TextManager.GetText(STRING);
}
