namespace Tidemarch.Engine.Storage;

using System.Text;

/// <summary>Takes the pieces of a <see cref="StoreText"/>, in order.</summary>
public interface ITextPieces
{
    void Append(ReadOnlySpan<char> piece);
}

/// <summary>
/// A long text of the store that gives itself a piece at a time, so that a save goes into the file as it is made rather
/// than first becoming one string that is thrown away two seconds later. It is written off the main thread, so it must
/// not change once it is given to the store.
/// </summary>
public abstract class StoreText
{
    public abstract void WriteTo(ITextPieces pieces);

    /// <summary>The whole text, for reading it back.</summary>
    public override string ToString()
    {
        var whole = new Whole();
        WriteTo(whole);
        return whole.Text.ToString();
    }

    private sealed class Whole : ITextPieces
    {
        public StringBuilder Text { get; } = new();

        public void Append(ReadOnlySpan<char> piece) => Text.Append(piece);
    }
}
