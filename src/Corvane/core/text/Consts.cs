namespace Corvane;

public static class Consts
{
    /// <summary>Stands between the items of array texts and the steps of index paths.</summary>
    public const string ITEM_SEPARATOR = "|";

    public const string ALPHABET = "abcdefghijklmnopqrstuvwxyz";
}
