namespace Game.Online;

/// <summary>The password coder's checked copy and unsigned shift.</summary>
public static class DesCopy
{
    /// <exception cref="ArgumentException">An array is missing or too short, or a number is negative.</exception>
    public static void Copy<T>(T[] source, int sourceIndex, T[] destination, int destinationIndex, int count) =>
        Array.Copy(source, sourceIndex, destination, destinationIndex, count);

    public static int MoveByte(int value, int bits) => value >>> bits;
}
