namespace Drevik.Foundation.Commons;

/// <summary>Draws every element once before any comes again, shuffling the caller's array by the level's seed.</summary>
public sealed class ArrayRandomizer<T>(T[] array)
{
    private int _sequentialIndex;

    /// <summary>Puts the elements drawn so far back.</summary>
    public void NewDraft() => _sequentialIndex = 0;

    public T GetElement(int index) => array[index];

    public T GetRandomElement()
    {
        if (_sequentialIndex >= array.Length)
            NewDraft();

        int drawn = QxRandom.Range(_sequentialIndex, array.Length, include: false);
        (array[_sequentialIndex], array[drawn]) = (array[drawn], array[_sequentialIndex]);
        return array[_sequentialIndex++];
    }
}
