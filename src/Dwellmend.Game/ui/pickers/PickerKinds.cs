/*
 * Binds the generic picker cell to paints, wood finishes and grasses. Each class supplies the
 * price list, product list and swatch colours that the base searches by its Type, and the
 * catalogue call that records an unlock. The lists come from the customization controller and the
 * colours from the asset controller, read anew at each access, so the cells keep no copy.
 */
namespace Dwellmend.Game;

/// <summary>The cell of one paint.</summary>
public sealed class ColorPickerElement(PickerCellParts parts) : PickerElement<ColorTypes>(parts)
{
    protected override List<(ColorTypes Type, ScientificFloat Price)> PriceList => Catalogue.PriceColors;
    protected override List<(ColorTypes Type, string ProductId)> ProductTypeList => Catalogue.ProductTypeColors;
    protected override IReadOnlyDictionary<ColorTypes, Color> SwatchColors => AssetController.Instance.ColorViewColors;

    /// <summary>
    /// Runs as the first step of UnlockElement, before the cell's own status changes, and relies on
    /// the Type set by Initialize.
    /// </summary>
    protected override void UnlockInCatalogue() => Catalogue.UnlockColor(Type);
}

/// <summary>The cell of one wood finish.</summary>
public sealed class WoodPickerElement(PickerCellParts parts) : PickerElement<WoodTypes>(parts)
{
    protected override List<(WoodTypes Type, ScientificFloat Price)> PriceList => Catalogue.PriceWoods;
    protected override List<(WoodTypes Type, string ProductId)> ProductTypeList => Catalogue.ProductTypeWoods;
    protected override IReadOnlyDictionary<WoodTypes, Color> SwatchColors => AssetController.Instance.WoodPickerColors;

    protected override void UnlockInCatalogue() => Catalogue.UnlockWood(Type);
}

/// <summary>The cell of one grass.</summary>
public sealed class GrassPickerElement(PickerCellParts parts) : PickerElement<GrassTypes>(parts)
{
    protected override List<(GrassTypes Type, ScientificFloat Price)> PriceList => Catalogue.PriceGrasses;
    protected override List<(GrassTypes Type, string ProductId)> ProductTypeList => Catalogue.ProductTypeGrasses;
    protected override IReadOnlyDictionary<GrassTypes, Color> SwatchColors => AssetController.Instance.GrassPickerColors;

    protected override void UnlockInCatalogue() => Catalogue.UnlockGrass(Type);
}
