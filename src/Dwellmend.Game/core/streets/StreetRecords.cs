namespace Dwellmend.Game;

// The saved form of the streets. The fields, in this order, are the members of the JSON text.

/// <summary>What is saved of a flat.</summary>
public sealed class ScientificLevelDataDTO
{
    public ScientificFloat SellPrice = ScientificFloat.Zero;
    public ScientificFloat Profit = ScientificFloat.Zero;
    public int TemplateIndex;

    public bool Sold => SellPrice > ScientificFloat.Zero;
}

/// <summary>What is saved of a street.</summary>
public sealed class ScientificStreetDataDTO
{
    public List<ScientificLevelDataDTO> LevelDataList = [];
}

/// <summary>A flat as versions with 32-bit money saved it.</summary>
public sealed class LevelDataDTO
{
    public int SellPrice;
    public int Profit;
    public int TemplateIndex;

    public bool Sold => SellPrice > 0;
}

/// <summary>A street as versions with 32-bit money saved it.</summary>
public sealed class StreetDataDTO
{
    public List<LevelDataDTO> LevelDataList = [];
}

/// <summary>Streets by their index, as two parallel lists.</summary>
public sealed class StreetDictionary<TStreet>
{
    public List<int> m_keys = [];
    public List<TStreet> m_values = [];
}
