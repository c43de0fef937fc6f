namespace Dwellmend.Game;

public abstract class ObjectMapper;

/// <summary>Turns one kind of record into another. Mappers hold no state.</summary>
public abstract class ObjectMapper<TSource, TTarget> : ObjectMapper
{
    public abstract TTarget Map(TSource source);
}

/// <summary>Finds the mapper between two record types, so that callers need not name it.</summary>
public static class QuenTypeMapper
{
    static readonly Dictionary<(Type Source, Type Target), Type> _mappersDictionary = [];

    static QuenTypeMapper() => PopulateMappers();

    /// <exception cref="ArgumentException">The pair is registered already.</exception>
    public static void RegisterMapper<TSource, TTarget, TMapper>() where TMapper : ObjectMapper<TSource, TTarget>, new() =>
        _mappersDictionary.Add((typeof(TSource), typeof(TTarget)), typeof(TMapper));

    /// <summary>A new mapper for exactly this pair; none when it is not registered.</summary>
    public static ObjectMapper<TSource, TTarget>? GetMapper<TSource, TTarget>() =>
        _mappersDictionary.TryGetValue((typeof(TSource), typeof(TTarget)), out var mapper)
            ? (ObjectMapper<TSource, TTarget>)Activator.CreateInstance(mapper)!
            : null;

    static void PopulateMappers()
    {
        RegisterMapper<LeaderboardDTO, LeaderboardData, LeaderboardDataMapper>();
        RegisterMapper<RankingDTO, LeaderboardRankingData, LeaderboardRankingDataMapper>();
        RegisterMapper<IncreaseScoreRankingDTO, LeaderboardRankingData, IncreaseScoreRankingDataMapper>();
        RegisterMapper<PlayerProfile, string, PlayerDTOMapper>();
        RegisterMapper<RewardDTO, CustomRewardBase?, RewardMapper>();
        QuenRewardsMappingConfig.RegisterBaseRewardTypeMappers();
    }

    public static class QuenRewardsMappingConfig
    {
        public static void RegisterBaseRewardTypeMappers()
        {
            RegisterMapper<RewardDTO, RewardData, RewardDTOMapper>();
            RegisterMapper<RewardData, RewardDTO, RewardDTOReverseMapper>();
        }
    }
}
