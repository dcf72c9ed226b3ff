using System;
using System.Collections.Generic;
using Ostrel;
using Tern;
using Tern.Graphics;

namespace Kestrow.Game;

/// <summary>Puts a skin on a runner's model.</summary>
public static class Wardrobe
{
    public const string BodyName = "juese01";
    public const string ClothesPrefix = "Clothes_";

    public static string ClothesName(int skinId) => $"{ClothesPrefix}{skinId:00}";

    /// <summary>Colours the body and shows that skin's clothes alone. An unknown id counts as 0, with an error.</summary>
    public static void Dress(Transform model, IReadOnlyList<Material> skins, int skinId)
    {
        if (skinId < 0 || skinId >= skins.Count)
        {
            Log.e("Wardrobe: no material for skin {0}, skin 0 is worn", skinId);
            skinId = 0;
        }
        if (skins.Count > 0)
            model.Find(BodyName)!.Require<Renderer>().Material = skins[skinId];

        string clothes = ClothesName(skinId);
        foreach (var child in model.Children)
        {
            if (child.Name.StartsWith(ClothesPrefix, StringComparison.Ordinal))
                child.Object.Active = child.Name == clothes;
        }
    }
}
