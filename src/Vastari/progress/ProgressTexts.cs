namespace Vastari;

/// <summary>What the player is told when a change of progress cannot be stored.</summary>
public static class ProgressTexts
{
    private const string Why = "o progresso não pode ser salvo agora (o disco pode estar cheio ou sem permissão de gravação)";

    public const string PurchaseRefused = "A compra não foi feita: " + Why + ". Nada foi gasto; libere espaço e tente de novo.";
    public const string HatchRefused = "O ovo não foi chocado: " + Why + ". O ovo continua com você; libere espaço e tente de novo.";
    public const string EvolutionRefused = "A evolução não foi feita: " + Why + ". A pedra de evolução continua com você; libere espaço e tente de novo.";
}
