using Vastari.Platform;

namespace Vastari;

/// <summary>What the player reads about a problem with the saved progress: a value that cannot be read is named by what it holds, with where its copy was kept.</summary>
public static class SaveProblemText
{
    /// <summary>The text for <paramref name="problem"/>.</summary>
    public static string For(StoreProblem problem)
    {
        if (problem.Kind != StoreProblemKind.Unreadable || problem.Key is not { } key) return problem.PlayerMessage;
        var what = Describe(key);
        return problem.SetAsidePath is { } copy
            ? $"Não foi possível ler {what} do progresso salvo, que fica de fora nesta sessão. Uma cópia exata foi guardada em {copy}; o jogo nunca a apaga."
            : $"Não foi possível ler {what} do progresso salvo, que fica de fora nesta sessão. Ela continua no arquivo do progresso e não será substituída enquanto não puder ser copiada.";
    }

    private static string Describe(string key) => key switch
    {
        SaveKeys.MonstersCollection => "a coleção de monstros",
        SaveKeys.MonstersParty => "a equipe",
        SaveKeys.FavoriteMonster => "o monstro favorito",
        SaveKeys.Bag => "a bolsa",
        SaveKeys.CoinAmount => "a quantidade de moedas",
        SaveKeys.GemAmount => "a quantidade de gemas",
        SaveKeys.StoneAmount => "a quantidade de pedras de evolução",
        SaveKeys.EggAmount => "a quantidade de ovos",
        _ => $"o valor salvo \"{key}\"",
    };
}
