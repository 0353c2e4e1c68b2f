namespace Drevik.Game.Tokens.Market.Quellin;

/// <summary>A record of the token platform, which reads as its compact JSON.</summary>
public abstract class JsonRecord
{
    public override string ToString() => Json.Write(this);
}
