/*
 * Holds the game's wording as nested static classes of constants, a few shared read-only objects
 * and small functions that set values into sentences. Words used on several screens are defined
 * once and aliased, so one edit reaches a button and its screen's title, while sentences that
 * mention a button spell its caption out and need a matching edit. Numbers are written with the
 * invariant culture, with GameCulture.Brazil or with the current culture; prices use the last, so
 * they depend on GameCulture.Apply having run. Constants are compiled into the assemblies that use
 * them, which must be rebuilt after a change.
 */
using System.Globalization;
using Vastari.Platform;

namespace Vastari;

/// <summary>
/// Every text the player reads, in Brazilian Portuguese, grouped by screen: the one place to proofread them.
/// Texts built from values are methods; numbers in them keep the form they are shown in.
/// </summary>
public static class Texts
{
    /// <summary>The game's name, as the player sees it (title, window, messages).</summary>
    public const string GameName = "Vastari";

    /// <summary>Words shared by several screens.</summary>
    public static class Common
    {
        public const string Back = "Voltar";
        /// <summary>
        /// The share sheet reuses this caption; the type chart has its own Close, which also names
        /// a key.
        /// </summary>
        public const string Close = "Fechar";
        public const string Cancel = "Cancelar";
        public const string Ok = "OK";
        /// <summary>
        /// LevelNumber and Battle.Banner write the word themselves, so new wording has to be
        /// repeated there.
        /// </summary>
        public const string Level = "Nível";
        /// <summary>
        /// Battle.Enemies spells out the same abbreviation beside each enemy's level.
        /// </summary>
        public const string LevelShort = "Nv.";
        /// <summary>
        /// Carries its own colon, unlike Level, because the value stands right after it.
        /// </summary>
        public const string Element = "Elemento:";
        /// <summary>
        /// The battle abbreviation; Detail.Hp gives the full word "Vida". Store.HealWords writes
        /// "PV" itself.
        /// </summary>
        public const string Hp = "PV";
        /// <summary>
        /// Also written out in Store.StaminaWords, Battle.MoveLine, Battle.NotEnoughStamina and a
        /// tutorial hint, which would have to follow a change.
        /// </summary>
        public const string Stamina = "EN";
        /// <summary>
        /// The plain letter x, not the multiplication sign "×" that the effect marks and the speed
        /// captions use.
        /// </summary>
        public const string Times = "x";
        public const string Plus = "+";
        public const string Physical = "Físico";
        public const string Magical = "Mágico";
        public const string Status = "Status";
        public const string Egg = "Ovo";
        /// <summary>
        /// Names the lobby's button, the bag screen's title and the battle's button through
        /// aliases. The hint Tutorial.BattleBag quotes it literally.
        /// </summary>
        public const string Bag = "Bolsa";
        /// <summary>
        /// Names the lobby's button, the party screen's title and the battle's button through
        /// aliases. Tutorial.ToParty and Tutorial.BattleParty quote it literally.
        /// </summary>
        public const string Party = "Equipe";
        /// <summary>
        /// Photo mode takes its exit caption from here.
        /// </summary>
        public const string Leave = "Sair";

        /// <summary>"Nível 3", with the number as the player writes it.</summary>
        public static string LevelNumber(int level) => "Nível " + level.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>The loading screen.</summary>
    public static class Loading
    {
        /// <summary>
        /// An alias, so the loading screen follows a change of the game's name.
        /// </summary>
        public const string Title = GameName;
        public const string Message = "Carregando…";
    }

    /// <summary>Why the game cannot start, shown in its window.</summary>
    public static class Launch
    {
        /// <summary>
        /// The "(s)" lets one wording serve both one problem and many. The count is an int in a
        /// plain interpolation, so it is written without group separators: 1200, not 1.200.
        /// </summary>
        public static string ContentProblems(int count, string logName) =>
            $"O conteúdo do jogo tem {count} problema(s) e o jogo não pode começar. Os detalhes estão no arquivo {logName}.";

        /// <summary>
        /// The log's name comes from the caller and stands last, before the full stop, so the
        /// player can find the file from this message alone.
        /// </summary>
        public static string Unexpected(string logName) =>
            "O jogo não pôde começar por causa de um erro inesperado. Os detalhes estão no arquivo " + logName + ".";

        /// <summary>The store is held by another copy of the game, by the program named (with its process), or by one that cannot be named.</summary>
        public static string StoreInUse(string folder, bool byTheGame, string? program = null, int process = 0) =>
            byTheGame ? $"O {GameName} já está aberto usando a pasta de dados {folder}. Feche a outra janela e tente de novo."
            : program is null ? $"Outro programa está usando o progresso salvo na pasta de dados {folder}. Feche-o e tente de novo."
            : $"O programa {program} (processo {process}) está usando o progresso salvo na pasta de dados {folder}. Feche-o e tente de novo.";

        /// <summary>The store's path holds something else: what is there, and that nothing was changed.</summary>
        public static string StoreUnusable(string path, StoreUnusableReason reason) =>
            $"O progresso não pode ser aberto: {path} " + reason switch
            {
                StoreUnusableReason.Folder => "é uma pasta, não o arquivo do progresso.",
                StoreUnusableReason.LinkToFolder => "é um atalho para uma pasta, não para o arquivo do progresso.",
                _ => "é um atalho para um arquivo que não existe.",
            } + " Nada foi alterado; mova-o ou escolha outra pasta de dados com --data-dir.";

        /// <summary>
        /// Takes the number of the level asked for, not an index: SandboxNoLevel(99) ends in "não
        /// tem o nível 99."
        /// </summary>
        public static string SandboxNoLevel(int level) => $"O conteúdo do jogo não tem o nível {level}.";

        /// <summary>
        /// One sentence covers both causes, a folder in use and one that cannot be deleted, so the
        /// caller need not tell them apart.
        /// </summary>
        public static string SandboxFolderInUse(string folder) =>
            $"A batalha de teste não pode começar: a pasta {folder} está em uso ou não pode ser apagada.";
    }

    /// <summary>The notice about the saved progress.</summary>
    public static class SaveProblems
    {
        /// <summary>
        /// Besides failed writes, For falls back to this text for a problem kind that has no arm of
        /// its own.
        /// </summary>
        public const string WriteFailed = "Não foi possível salvar o progresso; o jogo tentará de novo na próxima alteração.";
        /// <summary>
        /// Says two things at once, that the progress did load and that new play will not be
        /// stored, so the player can stop before losing any.
        /// </summary>
        public const string ReadOnly = "A pasta de dados não pode ser gravada: o progresso foi carregado, mas nada do que for jogado agora será salvo.";
        /// <summary>
        /// For picks this when a damaged store comes without a RestoredFrom time; with one,
        /// Restored tells the date of the copy instead.
        /// </summary>
        public const string DamagedNothingRestored =
            "Não foi possível ler o progresso salvo e não havia cópia para restaurar: o jogo começa do zero. O arquivo danificado foi guardado.";
        /// <summary>
        /// The general form, for a problem that names no key. With a key, For uses UnreadableKept,
        /// which says what was lost from the session.
        /// </summary>
        public const string Unreadable =
            "Parte do progresso salvo não pôde ser lida e fica de fora nesta sessão; ela continua guardada no arquivo.";

        /// <summary>A damaged store replaced by the copy made at <paramref name="made"/> (UTC), shown in local time.</summary>
        public static string Restored(DateTime made) =>
            $"Não foi possível ler o progresso salvo. Foi restaurada a cópia de {made.ToLocalTime().ToString("dd/MM/yyyy 'às' HH:mm", CultureInfo.InvariantCulture)}: " +
            "o que foi jogado depois disso se perdeu. O arquivo danificado foi guardado.";

        /// <summary>A value that cannot be read, named by what it holds, with where its exact copy was kept (null: not copied).</summary>
        public static string UnreadableKept(string key, string? copy) =>
            $"Não foi possível ler {Holding(key)} do progresso salvo, que fica de fora nesta sessão. " + (copy is null
                ? "Ela continua no arquivo do progresso e não será substituída enquanto não puder ser copiada."
                : $"Uma cópia exata foi guardada em {copy}; o jogo nunca a apaga.");

        /// <summary>
        /// A clause without capital or full stop, because the three refusals below set it between
        /// their own opening and ending.
        /// </summary>
        private const string WhyNotSaved = "o progresso não pode ser salvo agora (o disco pode estar cheio ou sem permissão de gravação)";
        /// <summary>
        /// Promises that nothing was spent, so it is true only for a purchase that left the wallet
        /// as it was.
        /// </summary>
        public const string PurchaseRefused = "A compra não foi feita: " + WhyNotSaved + ". Nada foi gasto; libere espaço e tente de novo.";
        /// <summary>
        /// Promises that the egg is still there, so it may be shown only when the egg was not
        /// taken.
        /// </summary>
        public const string HatchRefused = "O ovo não foi chocado: " + WhyNotSaved + ". O ovo continua com você; libere espaço e tente de novo.";
        /// <summary>
        /// Promises that the stone is still there, so it may be shown only when the evolution used
        /// none.
        /// </summary>
        public const string EvolutionRefused = "A evolução não foi feita: " + WhyNotSaved + ". A pedra de evolução continua com você; libere espaço e tente de novo.";

        /// <summary>The dialog asked before the window closes with progress not yet stored.</summary>
        public const string UnsavedOnClose = "Parte do progresso desta sessão ainda não foi salva: o disco pode estar cheio ou sem permissão de gravação. Se sair agora, ela se perde.";
        /// <summary>
        /// UnsavedChangesGuard.Retry puts this in place of UnsavedOnClose when saving fails again.
        /// A further attempt to close the window leaves it standing, since MayClose resets the text
        /// only while the dialog is hidden.
        /// </summary>
        public const string StillNotSaved = "Ainda não foi possível salvar. Libere espaço no disco e tente de novo, ou saia sem salvar.";
        /// <summary>
        /// Caption for another attempt at saving; Battle.TryAgain has the same words but is a
        /// separate constant, so the two can change independently.
        /// </summary>
        public const string Retry = "Tentar de novo";
        /// <summary>
        /// States the cost in the caption itself, since leaving this way drops what is still
        /// unsaved.
        /// </summary>
        public const string LeaveWithoutSaving = "Sair sem salvar";
        public const string BackToGame = "Voltar ao jogo";

        /// <summary>The text for <paramref name="problem"/>; a restore says from when the progress now is.</summary>
        public static string For(StoreProblem problem) => problem.Kind switch
        {
            StoreProblemKind.Damaged when problem.RestoredFrom is { } made => Restored(made),
            StoreProblemKind.Damaged => DamagedNothingRestored,
            StoreProblemKind.ReadOnly => ReadOnly,
            StoreProblemKind.Unreadable when problem.Key is { } key => UnreadableKept(key, problem.SetAsidePath),
            StoreProblemKind.Unreadable => Unreadable,
            _ => WriteFailed,
        };

        /// <summary>
        /// Each name starts with a lower-case article so that it fits after "Não foi possível ler":
        /// the bag's key gives "Não foi possível ler a bolsa do progresso salvo". A key without an
        /// arm is quoted as it is stored, so a new save key still gives a readable message, only a
        /// less friendly one.
        /// </summary>
        private static string Holding(string key) => key switch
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

    /// <summary>The panel that shares a photo.</summary>
    public static class Share
    {
        /// <summary>
        /// One instance shared by its users; readonly protects the reference only. SavedAt ends in
        /// a line break so that the photo's path starts on a line of its own.
        /// </summary>
        public static readonly ShareSheetTexts Sheet = new()
        {
            Title = "Compartilhar foto",
            SavedAt = "Foto salva em:\n",
            Open = "Abrir",
            ShowInFolder = "Mostrar na pasta",
            Close = Common.Close,
            CannotOpen = "Não foi possível abrir com o programa do sistema.",
            CannotShow = "Não foi possível mostrar a foto.",
        };
    }

    /// <summary>The stage's buttons to the lobby's screens.</summary>
    public static class Navigation
    {
        /// <summary>
        /// Also the title of the collection screen, by alias. Tutorial.ToCollection tells the
        /// player to click this word, so the hint must follow a new caption.
        /// </summary>
        public const string Collection = "Coleção";
        /// <summary>
        /// Qualified with Common because a bare Party would mean this constant itself and not the
        /// shared word.
        /// </summary>
        public const string Party = Common.Party;
        public const string Eggs = "Ovos";
        /// <summary>
        /// Tutorial.FirstStage and Tutorial.ToMap send the player to this caption by name.
        /// </summary>
        public const string Map = "Mapa";
        public const string Bag = Common.Bag;
        /// <summary>
        /// Also the shop's title, by alias. Tutorial.ToStore and Inventory.Empty mention it
        /// literally.
        /// </summary>
        public const string Store = "Loja";
        public const string Photo = "Foto";
        /// <summary>
        /// Also the title of the settings screen, by alias.
        /// </summary>
        public const string Settings = "Ajustes";
    }

    /// <summary>The favourite's stage.</summary>
    public static class Stage
    {
        /// <summary>
        /// A verb, as it captions a button that makes the favourite move. The stat is the noun
        /// "Ataque" in Detail, and in lower case in Store.
        /// </summary>
        public const string Attack = "Atacar";
        public const string Special = "Especial";
        public const string Celebrate = "Comemorar";
    }

    /// <summary>The egg screen and the hatched monster's card.</summary>
    public static class Eggs
    {
        public const string Title = "Chocadeira";
        /// <summary>
        /// Ends in a colon because the number of clicks left follows it.
        /// </summary>
        public const string TapsLeft = "Cliques restantes:";
        public const string NextEgg = "Próximo ovo";
        public const string ToStage = "Ir para o palco";
        public const string NewMonster = "Novo monstro!";
        /// <summary>
        /// Tells the player where eggs come from, so an empty hatchery does not look like a dead
        /// end.
        /// </summary>
        public const string NoEggs = "Sem ovos. Vença níveis para ganhar mais!";
        public const string Tap = "Clique no ovo para chocá-lo!";
        /// <summary>
        /// For the case where eggs remain but none is being hatched: the click goes on the counter,
        /// not on an egg as in Tap.
        /// </summary>
        public const string TapCounter = "Clique no contador de ovos para chocar o próximo.";
    }

    /// <summary>The collection.</summary>
    public static class Collection
    {
        /// <summary>
        /// Taken from the button that leads here, so the button and the title read the same.
        /// </summary>
        public const string Title = Navigation.Collection;
        public const string Hint = "A estrela marca o favorito. Escolha um monstro para ver os detalhes.";
    }

    /// <summary>A monster's details.</summary>
    public static class Detail
    {
        /// <summary>
        /// The action offered for a monster that is not the favourite; IsFavorite names the state
        /// once it is.
        /// </summary>
        public const string MakeFavorite = "Favoritar";
        public const string IsFavorite = "Favorito";
        /// <summary>
        /// The full word, where Common.Hp has the abbreviation used in tighter places.
        /// </summary>
        public const string Hp = "Vida";
        public const string Stamina = "Energia";
        public const string Attack = "Ataque";
        public const string Defense = "Defesa";
        public const string MagicAttack = "Ataque mágico";
        public const string MagicDefense = "Defesa mágica";
        public const string Experience = "Experiência";
        /// <summary>
        /// Left open after "no", so a level has to follow for the phrase to read; FinalForm is a
        /// complete phrase for a monster with no further form.
        /// </summary>
        public const string EvolvesAt = "Evolui no";
        public const string FinalForm = "Forma final";
        public const string Moves = "Golpes";
        public const string Evolve = "Evoluir";
        /// <summary>
        /// States the price rule: one stone is used for each evolution, not one for each monster.
        /// </summary>
        public const string EvolveHint = "Uma pedra de evolução por evolução.";
        /// <summary>
        /// The order matters: the old name comes first. Evolved("A", "B") gives "A evoluiu para
        /// B!".
        /// </summary>
        public static string Evolved(string from, string to) => from + " evoluiu para " + to + "!";
    }

    /// <summary>The party screen.</summary>
    public static class Party
    {
        public const string Title = Common.Party;
        /// <summary>
        /// The order shown is the fighting order, and the hint gives clearing the party as the way
        /// to choose again.
        /// </summary>
        public const string Hint = "A equipe luta nesta ordem. Limpe a equipe para escolher de novo.";
        public const string Clear = "Limpar equipe";
        /// <summary>
        /// Names what is kept as well as what is removed, so that clearing the party is not taken
        /// for releasing the monsters.
        /// </summary>
        public const string ClearQuestion = "Tirar todos os monstros da equipe? Eles continuam na sua coleção.";
        public const string ChoicesTitle = "Escolha quem entra na equipe";
        /// <summary>
        /// The plus sign is part of the caption, so a button showing it needs no further sign.
        /// </summary>
        public const string Add = "+ Adicionar";
    }

    /// <summary>The level map and the level pop-up.</summary>
    public static class Levels
    {
        public const string Title = "Escolha o nível";
        public const string Reward = "Recompensa";
        public const string Fight = "Lutar!";
        public const string Won = "Vencido";
        public const string Next = "Próximo!";
        /// <summary>
        /// A heading with a colon and no trailing space; Battle.Enemies writes its own copy with
        /// the space, because names follow on the same line.
        /// </summary>
        public const string Enemies = "Adversários:";
        public const string EmptyParty = "Equipe Vazia";

        /// <summary>A press on a locked level: "O nível 5 abre quando você vencer o nível 4."</summary>
        public static string Locked(int level) =>
            string.Create(CultureInfo.InvariantCulture, $"O nível {level} abre quando você vencer o nível {level - 1}.");

        /// <summary>What a win pays, in words: the first win pays the whole reward, later wins only the coins; a faint lowers them.</summary>
        public static string RewardTerms(bool firstWin, int fainted)
        {
            // Despite its name, fainted is a number of coins, the sum paid when a monster fainted,
            // and not how many did. It is turned into text once for both sentences.
            var coins = fainted.ToString(CultureInfo.InvariantCulture);
            // With 80 coins, a first win ends in "com um monstro desmaiado, 80 moedas."; a level
            // already won ends in "com um monstro desmaiado, 80.", because that sentence has
            // already said that only coins are paid.
            return firstWin
                ? $"A primeira vitória paga tudo isto; com um monstro desmaiado, {coins} moedas."
                : $"Já vencido: cada nova vitória paga só as moedas; com um monstro desmaiado, {coins}.";
        }

        /// <summary>The pop-up's heading: "Nível 3", or "Chefe! Nível 3" for a boss.</summary>
        public static string PopUpTitle(int level, bool boss) => (boss ? "Chefe! " : "") + Common.LevelNumber(level);
    }

    /// <summary>The lobby's bag.</summary>
    public static class Inventory
    {
        public const string Title = Common.Bag;
        /// <summary>
        /// Points to the shop by its button's caption. Battle.EmptyBag leaves this out, since it is
        /// read during a fight.
        /// </summary>
        public const string Empty = "Sua bolsa está vazia. Compre itens na Loja.";
        public const string Quantity = "Quantidade:";

        /// <summary>What an item restores: "+ 50".</summary>
        public static string Value(int value) => "+ " + value.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>The shop, its bank and the purchase confirmation.</summary>
    public static class Store
    {
        public const string Title = Navigation.Store;

        public const string EggWords = "Um ovo para chocar";
        public const string StoneWords = "Evolui um monstro pronto";
        /// <summary>
        /// The four stat names are in lower case because BoostWords sets them in the middle of a
        /// sentence.
        /// </summary>
        public const string Attack = "ataque";
        public const string MagicAttack = "ataque mágico";
        public const string Defense = "defesa";
        public const string MagicDefense = "defesa mágica";

        /// <summary>
        /// HealWords(50) gives "Recupera 50 PV". The value is the points restored, not a
        /// percentage.
        /// </summary>
        public static string HealWords(int value) => string.Create(CultureInfo.InvariantCulture, $"Recupera {value} PV");

        /// <summary>
        /// Same form as HealWords but for energy, so the unit is the only thing that tells the two
        /// offers apart.
        /// </summary>
        public static string StaminaWords(int value) => string.Create(CultureInfo.InvariantCulture, $"Recupera {value} EN");

        /// <summary>
        /// Takes whole percent, not a fraction: BoostWords(20, Attack) gives "+20% de ataque nesta
        /// batalha". The ending tells the buyer that the boost lasts for one battle.
        /// </summary>
        public static string BoostWords(int percent, string stat) => string.Create(CultureInfo.InvariantCulture, $"+{percent}% de {stat} nesta batalha");

        /// <summary>
        /// Written without group separators, so 1200 reads "+1200 moedas", where GemCount would
        /// write "1.200".
        /// </summary>
        public static string CoinsWords(int value) => string.Create(CultureInfo.InvariantCulture, $"+{value} moedas");

        /// <summary>A press on an offer the wallet cannot pay: "Faltam 340 moedas para Poção Grande."</summary>
        public static string CannotPay(int missing, bool gems, string offer) =>
            string.Create(CultureInfo.InvariantCulture, $"Faltam {missing} {(gems ? (missing == 1 ? "gema" : "gemas") : (missing == 1 ? "moeda" : "moedas"))} para {offer}.");

        /// <summary>
        /// Names both mouse and keyboard, so the descriptions can be found without a mouse.
        /// </summary>
        public const string DescriptionHint = "Passe o mouse sobre uma oferta, ou use Tab, para ler o que ela faz.";
        public const string InBattle = "Batalha";
        public const string Boost = "Reforços";
        public const string Monsters = "Ovos e pedras";
        public const string ItemsTab = "Itens";
        public const string BankTab = "Banco";
        public const string Coins = "Moedas";
        public const string Gems = "Gemas";
        public const string Restore = "Restaurar compras";
        /// <summary>
        /// The opening of a question, to be followed by the offer; the question mark is not
        /// included.
        /// </summary>
        public const string Question = "Deseja comprar";
        /// <summary>
        /// The joining word between an offer and its price. It has no spaces of its own, so whoever
        /// builds the sentence adds them.
        /// </summary>
        public const string For = "por";
        public const string Confirm = "Confirmar";

        /// <summary>A gem pack's size: "1.200 gemas".</summary>
        public static string GemCount(int gems) => gems.ToString("N0", GameCulture.Brazil) + " gemas";

        /// <summary>A real-money price: "R$ " and the amount in the current culture's number form.</summary>
        public static string RealPrice(float price) => "R$ " + price;
    }

    /// <summary>The test store's dialog, where nothing is charged.</summary>
    public static class SandboxStore
    {
        /// <summary>
        /// Keeps the test dialog from being taken for a real payment, since it shows prices in
        /// reais too.
        /// </summary>
        public const string Notice = "Loja de teste — nenhuma cobrança real";
        public const string Buy = "Comprar";

        /// <summary>
        /// The price follows the current culture: once GameCulture.Apply has run, 4.99f reads
        /// "Preço: R$ 4,99" with a decimal comma.
        /// </summary>
        public static string Price(float price) => "Preço: R$ " + price;
    }

    /// <summary>The settings screen.</summary>
    public static class Settings
    {
        public const string Title = Navigation.Settings;
        public const string Sound = "Som";
        public const string Music = "Música";
        public const string Effects = "Efeitos";
        public const string Display = "Imagem e jogo";
        public const string Controls = "Controles";
        /// <summary>
        /// Says what a press will do, so it belongs on the button while the light is on, and
        /// LightOn while it is off. The shadow captions work the same way.
        /// </summary>
        public const string LightOff = "Desativar Luz";
        public const string LightOn = "Ativar Luz";
        public const string ShadowsOff = "Desativar Sombras";
        public const string ShadowsOn = "Ativar Sombras";
        /// <summary>
        /// Says the present state, not what a press will do, the reverse of the light and shadow
        /// captions above.
        /// </summary>
        public const string FullScreenOn = "Tela cheia: ligada";
        public const string FullScreenOff = "Tela cheia: desligada";
        public const string Quit = "Sair do jogo";

        /// <summary>The keyboard's controls, as the list shows them.</summary>
        public static readonly IReadOnlyList<string> Keys =
        [
            "1 a 4 — golpes na batalha",
            "D — defender; T — tabela de tipos",
            "Esc — pausar a batalha ou voltar",
            "Tab e setas — passar de um botão a outro",
            "Enter ou Espaço — apertar o botão escolhido",
            "F11 ou Alt+Enter — tela cheia",
            "Arrastar o monstro — girá-lo no palco",
            "F12 — salvar a imagem da tela em Prints",
            "Controle: direcional — escolher; A — apertar; B — voltar",
            "Controle: LB, RB, LT, RT — golpes; Y — defender; Start — pausa",
        ];

        /// <summary>
        /// Only puts the letter in front: Version("1.2") gives "v1.2", so the argument must not
        /// bring its own.
        /// </summary>
        public static string Version(string version) => "v" + version;

        /// <summary>
        /// Takes a whole factor, so 2 gives "Velocidade da batalha: 2×". Battle.Speed is the
        /// shorter form for the pause menu.
        /// </summary>
        public static string BattleSpeed(int factor) => $"Velocidade da batalha: {factor}×";
    }

    /// <summary>The tutorial's hints in the lobby and in the first battle.</summary>
    public static class Tutorial
    {
        /// <summary>
        /// Caption of the hint panel's one button, which serves every step, so it has to suit the
        /// last hint as well as the first.
        /// </summary>
        public const string Understood = "Entendi";

        /// <summary>
        /// The first three hints form the first-run flow, which starts when no tutorial flag is
        /// stored and the collection is empty. The panel shrinks a hint to fit only down to a
        /// minimum size, so hints need to stay short.
        /// </summary>
        public const string Welcome = "Bem-vindo a Vastari! Cada ovo da chocadeira guarda um monstro para a sua equipe.";
        public const string TapEgg = "Clique no ovo até ele se abrir. Quando houver mais ovos, o contador no canto traz o próximo.";
        /// <summary>
        /// Waits until the stage is the shown screen, so it is read after the player leaves the
        /// hatchery.
        /// </summary>
        public const string FirstStage = "Este é o palco do seu monstro favorito. Clique em Mapa e vença o nível 1!";

        /// <summary>
        /// Opens the lobby tour, which runs on to ToMap; StartSceneTutorial sets the order and ties
        /// each hint to a screen.
        /// </summary>
        public const string Stage = "Este é o palco: aqui fica o seu monstro favorito. Arraste-o para girá-lo.";
        public const string ToCollection = "Clique em Coleção para ver todos os seus monstros.";
        public const string Collection = "Clique num monstro para ver atributos e golpes, escolher o favorito e evoluí-lo.";
        /// <summary>
        /// Shown while the collection is still open, so it sends the player back to the stage
        /// before naming the button there.
        /// </summary>
        public const string ToParty = "Volte ao palco e clique em Equipe.";
        public const string Party = "Até três monstros lutam na equipe, na ordem dos espaços. Troque quem entra quando quiser.";
        /// <summary>
        /// Shown on the party screen, so it too begins with the way back to the stage.
        /// </summary>
        public const string ToStore = "Volte ao palco e clique em Loja.";
        public const string Store = "Moedas e gemas compram curas, energia, ovos e pedras de evolução.";
        /// <summary>
        /// The tour's last hint. Confirming it runs SaveStartTutorial, which stores the flag and
        /// enables the flow that holds Map.
        /// </summary>
        public const string ToMap = "Clique em Mapa, escolha um nível aberto e lute com a sua equipe.";

        /// <summary>
        /// The only step of the follow-up flow; it waits for the level map to open, because it
        /// explains what is seen there.
        /// </summary>
        public const string Map = "Cada primeira vitória abre o próximo nível e paga moedas, gemas e às vezes ovos. Os vencidos ganham um visto.";

        /// <summary>
        /// Ties the abbreviation EN to the word "energia", which the move buttons and refusals then
        /// use alone.
        /// </summary>
        public const string BattleStamina = "Cada golpe gasta a energia (EN) marcada no botão; a barra azul mostra quanto ainda resta.";
        /// <summary>
        /// The key in brackets has to agree with Battle.Defend and with the list in Settings.Keys.
        /// </summary>
        public const string BattleDefend = "Sem energia para um golpe? Defender (D) reduz o dano do próximo ataque e recupera energia.";
        public const string BattleBag = "Em Bolsa ficam as curas e a energia extra da loja. Usar um item gasta a sua vez.";
        public const string BattleParty = "Em Equipe você troca de monstro, o que também gasta a vez. Quem fica no banco recupera energia.";
        public const string BattleElements = "Dica: um golpe de elemento forte contra o adversário é super eficaz e tira muito mais vida.";
        /// <summary>
        /// States the same rule as Levels.RewardTerms: the full reward comes with a level's first
        /// win.
        /// </summary>
        public const string BattleRewards = "Cada vitória dá experiência à equipe; a primeira vitória de cada nível também paga a recompensa.";
    }

    /// <summary>The type chart, in the lobby and over the battle.</summary>
    public static class Types
    {
        public const string Title = "Tipos";
        public const string Open = "Tabela de tipos";
        /// <summary>
        /// Fixes how the chart is read: the move's element on the left, the target's along the top.
        /// TypeChartPanel builds its rows and columns that way, so a change of axes must change
        /// this text and Corner too.
        /// </summary>
        public const string Legend = "Golpe de um elemento (à esquerda) contra um monstro de outro (no alto): ×2 super eficaz, ×½ pouco eficaz.";
        /// <summary>
        /// The word before the slash names the rows and the one after it names the columns.
        /// </summary>
        public const string Corner = "golpe / alvo";
        /// <summary>
        /// Stands in a cell whose effect is exactly 1, so the strong and weak match-ups are easier
        /// to pick out.
        /// </summary>
        public const string Plain = "—";
        public const string Close = "Fechar (T)";
    }

    /// <summary>The battle: its controls, panels and overlays.</summary>
    public static class Battle
    {
        public const string Title = "Batalha";
        /// <summary>
        /// The caption for the keyboard; DefendPad is the one for a controller. Both keys also
        /// appear in Settings.Keys, and the three places must agree.
        /// </summary>
        public const string Defend = "Defender (D)";
        public const string DefendPad = "Defender (Y)";
        public const string Party = Common.Party;
        public const string Bag = Common.Bag;
        /// <summary>
        /// Paired with PausePad in the same way, Esc on the keyboard and Start on a controller.
        /// </summary>
        public const string Pause = "Pausa (Esc)";
        public const string PausePad = "Pausa (Start)";
        /// <summary>
        /// Short for Common.Physical, as MagicalShort is for Common.Magical, where the whole word
        /// would not fit.
        /// </summary>
        public const string PhysicalShort = "FÍS";
        public const string MagicalShort = "MÁG";
        /// <summary>
        /// The digits stand for the four move slots and match the first line of Settings.Keys.
        /// </summary>
        public const string MoveHint = "Escolha um golpe: clique ou use as teclas 1–4.";
        public const string SwitchTitle = "Trocar de monstro";
        public const string Fainted = "Seu monstro desmaiou! Escolha outro para continuar.";
        public const string NoReserves = "Não há outros monstros na sua equipe.";
        public const string EmptyBag = "Sua bolsa está vazia.";
        /// <summary>
        /// The longer wording for a critical hit; Critical below is the short one.
        /// </summary>
        public const string CriticalMarker = "Golpe crítico!";
        public const string PlayerTurn = "Sua vez!";
        public const string EnemyTurn = "Vez do inimigo";
        public const string AttackBoost = "ATQ+";
        public const string MagicBoost = "MAG+";
        public const string DefenseBoost = "DEF+";
        public const string Wait = "Aguarde…";
        public const string Ready = "Prepare-se!";
        public const string Paused = "Pausado";
        public const string Resume = "Continuar";
        public const string Victory = "Vitória!";
        public const string EggReward = "Ovo!";
        public const string Team = "Sua equipe";
        public const string NextLevel = "Próximo nível";
        public const string Defeat = "Derrota…";
        public const string DefeatMessage = "Sua equipe não aguentou desta vez. Treine e tente de novo!";
        public const string TryAgain = "Tentar de novo";
        /// <summary>
        /// Also the second half of NowReadyToEvolve, so the two messages change together.
        /// </summary>
        public const string ReadyToEvolve = "Pronto para evoluir!";
        public const string FaintedMark = "Desmaiado";
        public const string ToLobby = "Voltar ao lobby";
        public const string LeaveToLobby = "Sair para o lobby";
        public const string SuperEffective = "Super eficaz!";
        public const string NotVeryEffective = "Pouco eficaz…";
        public const string Critical = "Crítico!";
        public const string WastedMark = "Sem efeito agora";
        /// <summary>
        /// A whole sentence with its full stop, so it can stand as the reason on the first line of
        /// UseAnyway.
        /// </summary>
        public const string NoUseInBattle = "Este item não tem efeito em batalha.";
        public const string UseAnywayButton = "Usar mesmo assim";
        /// <summary>
        /// Against and the chart's legend write this sign literally, so a different mark has to be
        /// changed there as well.
        /// </summary>
        public const string StrongMark = "×2";

        /// <summary>
        /// The level is the new one, after the rise: LevelUp("A", 5) gives "A subiu para o nível
        /// 5!".
        /// </summary>
        public static string LevelUp(string monster, int level) => string.Create(CultureInfo.InvariantCulture, $"{monster} subiu para o nível {level}!");

        public static string LearntMove(string monster, string move) => $"{monster} aprendeu {move}!";

        /// <summary>
        /// Puts the name before the shared phrase: for "A" it reads "A: Pronto para evoluir!".
        /// </summary>
        public static string NowReadyToEvolve(string monster) => $"{monster}: {ReadyToEvolve}";

        /// <summary>
        /// For an item that would restore both values; FullEnergy covers one that restores energy
        /// alone, where missing life does not matter.
        /// </summary>
        public static string FullLifeAndEnergy(string monster) => $"{monster} já está com a vida e a energia cheias.";

        public static string FullEnergy(string monster) => $"{monster} já está com a energia cheia.";

        /// <summary>The wasted-item question: the reason, then "Usar Poção mesmo assim?".</summary>
        public static string UseAnyway(string why, string item) => $"{why}\nUsar {item} mesmo assim?";
        /// <summary>
        /// The counterpart of StrongMark, for half damage; it too is repeated literally in Against
        /// and the legend.
        /// </summary>
        public const string WeakMark = "×½";

        /// <summary>Why a move button refused: "Energia insuficiente: Brasa custa 8 EN, você tem 3."</summary>
        public static string NotEnoughStamina(string move, int cost, int have) =>
            string.Create(CultureInfo.InvariantCulture, $"Energia insuficiente: {move} custa {cost} EN, você tem {have}.");

        /// <summary>How a move fares against the enemy, in words, after its line; empty at ×1.</summary>
        public static string Against(float effect, string enemy) => effect switch
        {
            > 1f => $" · Super eficaz contra {enemy} (×2)",
            < 1f => $" · Pouco eficaz contra {enemy} (×½)",
            _ => "",
        };

        /// <summary>The presentation's banner: "Batalha!" without a level, else the level, marked when a boss.</summary>
        public static string Banner(int? level, bool boss) =>
            level == null ? "Batalha!" : boss ? $"Nível {level} — Chefe!" : $"Nível {level}";

        /// <summary>The enemies under the banner: "Adversários: Brasinha (Nv. 3), …".</summary>
        public static string Enemies(IEnumerable<(string Name, int Level)> enemies) =>
            "Adversários: " + string.Join(", ", enemies.Select(e => $"{e.Name} (Nv. {e.Level.ToString(CultureInfo.InvariantCulture)})"));

        /// <summary>"Brasa — Fogo · Mágico · Poder 40 · Custo 5 EN".</summary>
        public static string MoveLine(string name, string type, string category, int power, int cost) =>
            $"{name} — {type} · {category} · Poder {power} · Custo {cost} EN";

        /// <summary>The experience in the current level on a victory card: "EXP 12/40".</summary>
        public static string Experience(int into, int span) => string.Create(CultureInfo.InvariantCulture, $"EXP {into}/{span}");

        /// <summary>The pause menu's speed button.</summary>
        public static string Speed(int factor) => $"Velocidade: {factor}×";
    }

    /// <summary>Photo mode.</summary>
    public static class Photo
    {
        public const string WalkHelp = "WASD ou setas: andar · botão direito: olhar";
        /// <summary>
        /// Keys and wheel are named in the text itself, so a change of the controls has to be made
        /// here by hand.
        /// </summary>
        public const string GestureHelp = "Roda: tamanho · Q/E: girar";
        public const string PlaceHint = "Clique para colocar";
        public const string Reset = "Recolocar";
        public const string TakePhoto = "Foto";
        /// <summary>
        /// An alias of the shared word, so it follows Common.Leave.
        /// </summary>
        public const string Exit = Common.Leave;
    }

    /// <summary>The program's --help: its summary, each flag with its default, and the exit codes.</summary>
    public static class Help
    {
        public const string Summary = GameName + " — um jogo de colecionar monstros: choque ovos, monte sua equipe e vença batalhas por turnos.";
        public const string Usage = "Uso:";
        /// <summary>
        /// The two leading spaces indent the line under "Uso:". The program's name is written out
        /// and does not follow GameName.
        /// </summary>
        public const string UsageLine = "  Vastari.Desktop [opções]";
        public const string Options = "Opções:";
        public const string ExitCodes = "Códigos de saída:";
        public const string HelpFlag = "Mostra esta ajuda e sai";
        public const string VersionFlag = "Mostra a versão do jogo e sai";
        /// <summary>
        /// The dollar sign before the brace is plain text, so the variable's name is passed without
        /// one: DataDir("X", "Y") ends in "Padrão: $X, senão Y". The folder is the fallback when
        /// that variable is not set.
        /// </summary>
        public static string DataDir(string variable, string folder) =>
            $"Pasta do jogo salvo (save.db), do registro (vastari.log) e das capturas. Padrão: ${variable}, senão {folder}";
        public const string Seed = "Semente dos sorteios (ovos, batalhas). Padrão: uma nova a cada partida";
        /// <summary>
        /// Lists the script's commands by name, so a command added or renamed has to be entered
        /// here too.
        /// </summary>
        public const string Script = "Roteiro de entrada a jogar (click, press, pad, stick, wait, expect, screenshot, quit; veja o README)";
        /// <summary>
        /// The extension chooses the format, which is why the accepted ones are listed.
        /// </summary>
        public const string ScreenshotOnExit = "Ao sair, grava o último quadro neste arquivo PNG (.png) ou JPEG (.jpg, .jpeg)";
        public const string Frames = "Sai depois de N quadros. Padrão: sem limite";
        public const string NoVsync = "Desenha o mais rápido possível, sem esperar o monitor (medições). Padrão: espera";
        public const string Font = "Fonte TrueType ou OpenType de todos os textos. Padrão: a fonte do jogo (fonts/DejaVuSans.ttf), senão uma do sistema";
        /// <summary>
        /// N is the level's number; one that the content lacks ends the program with the exit code
        /// described in ExitCodeMeanings. The player's own save stays out of it.
        /// </summary>
        public const string Battle = "Luta a fase N com os iniciais num jogo salvo provisório (o seu não é tocado)";
        public const string Demo = "Mostra a vitrine do motor no lugar do jogo";
        /// <summary>
        /// The 0 is the exit code for content without problems, the first entry of
        /// ExitCodeMeanings.
        /// </summary>
        public const string CheckContent = "Carrega e confere o conteúdo, mostra o que ele tem e cada problema, e sai (0 sem problemas)";
        public const string FrameStats = "Ao sair, grava tempos de quadro, chamadas de desenho, tempos de início e pico de memória neste arquivo JSON";
        public const string RecordAudio = "Ao sair, grava a mistura de todos os sons tocados neste arquivo WAV (funciona sem placa de som)";
        /// <summary>
        /// The extension decides what is written: .ico holds the whole range of sizes, and any
        /// other name gives a single 256-pixel PNG.
        /// </summary>
        public const string WriteIcon = "Grava o ícone do jogo neste arquivo e sai: .ico com todos os tamanhos (16 a 256 px), senão PNG de 256 px";
        public const string Window = "Abre a janela neste tamanho em pixels, como 1280x720. Padrão: o último tamanho dela, senão cerca de dois terços do monitor";
        /// <summary>
        /// NOME stands for the name of the script's screenshot, so each dump can be matched with
        /// its picture; the one made on leaving has the fixed name exit.json.
        /// </summary>
        public const string LayoutDump = "Grava os elementos da interface desenhada, em JSON, nesta pasta a cada captura do roteiro (NOME.json) e ao sair (exit.json)";
        /// <summary>
        /// Has two defaults: leaving the flag out keeps normal speed, while giving it without a
        /// factor means 4.
        /// </summary>
        public const string Fast = "Acelera o tempo do jogo por FATOR. Padrão: 1 (sem a opção), 4 (com a opção sem FATOR)";

        /// <summary>What each exit code means, in code order.</summary>
        public static readonly IReadOnlyList<string> ExitCodeMeanings =
        [
            "o jogo terminou normalmente (ou --help, --version, --write-icon, --check-content sem problemas)",
            "o sistema não pode mostrar o jogo: falta o monitor, o OpenGL 3.3 (GLX) ou uma biblioteca (glibc 2.35 ou mais nova)",
            "uma opção, o roteiro ou a pasta de dados não pode ser usado; nada começou",
            "outra cópia do jogo aberta usa o jogo salvo da pasta de dados",
            "o conteúdo tem problemas, ou --battle pede uma fase que não existe",
            "um comando do roteiro (--script) não pôde ser cumprido",
            "uma captura de tela ou as estatísticas de quadros não puderam ser gravadas",
            "o jogo não pôde começar por outro motivo; o registro (vastari.log) diz qual",
        ];
    }
}
