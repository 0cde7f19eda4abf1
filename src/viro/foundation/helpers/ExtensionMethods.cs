namespace VOXA.Extension;

/// <summary>Small operations on texts, graphics and collections. Not global, as they would hide the base library's.</summary>
public static partial class ExtensionMethods
{
    public static string Colored(this string msg, Color color) => $"<color=#{color.ToHex()}>{msg}</color>";

    public static void SetAlpha(this Graphic graphic, float alpha) => graphic.Color = graphic.Color.WithAlpha(alpha);

    public static Vector3 Multiply(this Vector3 a, Vector3 b) => a * b;

    /// <summary>An empty collection gives the type's default value.</summary>
    extension<T>(IList<T> items)
    {
        public T? First() => items.Count > 0 ? items[0] : default;

        public T? Last() => items.Count > 0 ? items[^1] : default;

        public T? Random() => items.Count > 0 ? items[Chance.Range(0, items.Count)] : default;

        public void Shuffle()
        {
            for (var i = 0; i < items.Count; i++)
                items.Swap(i, Chance.Range(i, items.Count));
        }

        public void Swap(int i, int j) => (items[i], items[j]) = (items[j], items[i]);
    }
}
