/*
 * Drives the monster collection and the details screen of the lobby through clicks, keys and
 * pointer moves. Each test gets a lobby with a given number of hatched monsters from
 * LobbyWorld.WithMonsters, may edit the saved collection directly, and then opens a screen. The
 * edits come before the opening, so that the cards and labels are filled from them. Results are
 * read from the cards, the labels, the model on the stage and, for a chosen favourite, the stored
 * record.
 */
using Vastari;
using Vastari.Platform;

namespace Vastari.Tests.Scenes;

public sealed class CollectionScreenTests
{
    [Fact]
    public void Three_hatches_make_the_party_the_first_the_favourite_and_its_card_alone_wears_the_star()
    {
        using var w = LobbyWorld.WithMonsters(3);
        var owned = w.Save.MonstersCollection.ToArray();

        // Compares order as well as content: the party follows the order of hatching.
        Assert.Equal(owned, w.Save.Party);
        Assert.Same(owned[0], w.Save.FavoriteMonster);
        Assert.True(w.Click("CollectionButton"));
        var cards = w.CollectionCards();
        Assert.Equal(owned, cards.Select(c => c.MyMonster));
        Assert.Equal([true, false, false], cards.Stars());
        Assert.Equal(owned.Select(m => m.Base.MonsterName), cards.Select(c => c._monsterName!.Text));
        w.Host.Step();
        // Same rather than Equal: the card must show the very sprite object of the species.
        Assert.All(cards, c => Assert.Same(c.MyMonster!.Base.MonsterPhoto, c.GetComponentInChildren<FillMonsterMask>()!._iconMonster.Sprite));
        // The frame is picked by the first element type of the species.
        Assert.All(cards, c => Assert.Same(w.Content.Icons.CardMasks[c.MyMonster!.Base.Type1].Card, c.FrameColor!.Sprite));

        Assert.True(w.Click("MonsterCollection/BackButton"));
        Assert.True(w.Click("CollectionButton"));
        Assert.Equal(3, w.CollectionCards().Length);   // rebuilt, not added to
    }

    [Fact]
    public void A_collection_of_hundreds_has_cards_only_for_the_rows_in_view_and_scrolling_shows_each_monster_on_a_reused_card()
    {
        using var w = LobbyWorld.WithMonsters(2);
        var owned = w.Save.MonstersCollection;
        // Adding at the end leaves the two hatched monsters at 0 and 1, so i % 2 alternates
        // between their species. Levels run from 1 to 50 and start again; the last monster is
        // added at i = 597 and gets level 48.
        for (var i = 0; owned.Count < 600; i++) owned.Add(new Monster { Base = owned[i % 2].Base, Level = 1 + i % 50 });
        // The event is null while nobody listens, hence the fallback to 0. This is the baseline
        // for the handlers the cards add.
        var handlers = MonstersEvents.OnChangeFavoriteMonster?.GetInvocationList().Length ?? 0;

        Assert.True(w.Click("CollectionButton"));
        w.Host.Step();
        // Inactive cards are counted too, so a hidden spare card cannot escape the limit.
        var made = w.Host.Get("CollectionScroll").GetComponentsInChildren<MonsterInfoCollection>(includeInactive: true).Length;
        // Five columns of cards; the view shows fewer than three rows of 600 monsters' 120.
        Assert.InRange(made, 10, 30);
        // Before any scrolling the cards stand for the first monsters, in collection order.
        Assert.Equal(owned.Take(made), w.CollectionCards().Select(c => c.MyMonster));
        // Allows at most one new handler per card; one per monster would give about 600.
        Assert.InRange((MonstersEvents.OnChangeFavoriteMonster?.GetInvocationList().Length ?? 0) - handlers, 0, made);

        var scroll = w.Host.Get("CollectionScroll").GetComponent<ScrollRect>()!;
        // A vertical position of 1 is the end of the list here, as the next checks show: the last
        // monster is in view and the first is not.
        scroll.NormalizedPosition = new System.Numerics.Vector2(0f, 1f);
        w.Host.Step();
        var shown = w.CollectionCards();
        // Checks the level text as well as the monster, since a reused card that swapped its
        // monster but kept its old label would mislead the player.
        Assert.Contains(shown, c => ReferenceEquals(c.MyMonster, owned[^1]) && c._levelText!.Text == owned[^1].Level.ToString(System.Globalization.CultureInfo.InvariantCulture));
        Assert.DoesNotContain(shown, c => ReferenceEquals(c.MyMonster, owned[0]));
        // Same count as before the scroll: the cards were given new monsters and no further ones
        // were made.
        Assert.Equal(made, w.Host.Get("CollectionScroll").GetComponentsInChildren<MonsterInfoCollection>(includeInactive: true).Length);

        Assert.True(w.Click("MonsterCollection/BackButton"));
        Assert.True(w.Click("CollectionButton"));
        w.Host.Step();
        Assert.Equal(made, w.Host.Get("CollectionScroll").GetComponentsInChildren<MonsterInfoCollection>(includeInactive: true).Length);
    }

    [Theory]
    // window, columns of cards: five at 16:9 and 4:3, the width's worth on a wider window
    [InlineData(1280, 720, 5)]
    [InlineData(1024, 768, 5)]
    [InlineData(2560, 1080, 7)]
    public void The_collection_fills_the_window_s_width_with_columns_of_cards(int width, int height, int columns)
    {
        using var w = LobbyWorld.WithMonsters(2);
        var owned = w.Save.MonstersCollection;
        // Twenty monsters are more than the widest case of seven columns needs, so the first row
        // is full in each case.
        for (var i = 0; owned.Count < 20; i++) owned.Add(new Monster { Base = owned[i % 2].Base, Level = 1 });
        Assert.True(w.Click("CollectionButton"));
        try
        {
            Screen.Resize(width, height);
            // The layout is read after two frames in the new window size.
            w.Host.Step(2);
            var cards = w.CollectionCards().Select(c => RectTransform.Of(c.SceneObject).ScreenRect).ToList();
            // Cards whose top edge lies within a pixel of the first card's count as one row, which
            // tolerates rounding in the layout.
            var firstRow = cards.Where(r => MathF.Abs(r.Y - cards[0].Y) < 1f).ToList();

            Assert.Equal(columns, firstRow.Count);
            var list = RectTransform.Of(w.Host.Get("CollectionScroll")).ScreenRect;
            // The right number of columns is not enough: a card reaching past either side of the
            // list would fail here.
            Assert.All(firstRow, r => Assert.True(r.X >= list.X && r.Max.X <= list.Max.X, $"{r} inside {list}"));
        }
        finally
        {
            // The screen size is static and outlives the world, so it is put back even when a
            // check fails; later tests would otherwise run in this window.
            Screen.Resize(1280, 720);
        }
    }

    [Fact]
    public void A_favourite_chosen_on_a_card_moves_the_star_replaces_the_stage_model_and_is_stored()
    {
        using var w = LobbyWorld.WithMonsters(2);
        var second = w.Save.MonstersCollection[1];
        Assert.True(w.Click("CollectionButton"));
        var cards = w.CollectionCards();

        // The star is looked up under the second card, because the name alone does not say whose
        // star is meant.
        Assert.True(w.Click(cards[1].Transform.Find("Star")!.SceneObject.GetComponent<Button>()!));
        w.Host.Step();

        Assert.Equal([false, true], cards.Stars());
        Assert.Same(second, w.Save.FavoriteMonster);
        // Reads the record back from the store, so a change made in memory alone would fail.
        Assert.Equal(second.baseID, KeyValueStore.Current.GetRecord(SaveKeys.FavoriteMonster, ProgressJson.Default.SavedMonster)!.BaseId);
        // The object on the stage carries the name of its model, which is how the tests tell
        // species apart.
        Assert.Equal(second.Base.MonsterModel!.Name, LobbyWorld.StageModel().Name);
        Assert.True(LobbyWorld.StageModel().ActiveSelf, "chosen on a card, the model shows at once");
        Assert.True(w.Click("MonsterCollection/BackButton"));
        Assert.Equal(second.Base.MonsterName, w.Host.ReadLabel("MonsterStage/FavoritePanel/Name"));
    }

    [Fact]
    public void A_favourite_chosen_on_the_details_is_built_hidden_and_shows_when_the_details_are_left()
    {
        using var w = LobbyWorld.WithMonsters(2);
        var second = w.Save.MonstersCollection[1];
        // The second monster is not the favourite yet, so the details offer the button to make it
        // so.
        w.OpenDetails(second);
        Assert.False(LobbyWorld.StageModel().ActiveSelf, "the stage model hides behind the details");
        Assert.True(w.Host.Get("MakeFavorite").ActiveSelf);

        Assert.True(w.Click("FavoriteButton"));
        w.Host.Step();

        Assert.Same(second, w.Save.FavoriteMonster);
        // The offer disappears and the button stops working, as this monster is now the favourite.
        Assert.Equal((false, false), (w.Host.Get("MakeFavorite").ActiveSelf, w.Interactable("FavoriteButton")));
        Assert.Equal(second.Base.MonsterModel!.Name, LobbyWorld.StageModel().Name);
        // The new stage model is in place but must stay hidden, or it would stand behind the open
        // details.
        Assert.False(LobbyWorld.StageModel().ActiveSelf);
        w.Host.PressKey(UiKey.Escape);
        w.Host.Step();
        Assert.Equal(CanvasType.MonsterCollection, w.Shown);
        Assert.True(LobbyWorld.StageModel().ActiveSelf);
        // Leaving the details also clears the models under the detail camera.
        Assert.Empty(w.Host.Get("MonsterDetailCamera").Transform.Children);
    }

    [Fact]
    public void Only_the_cards_of_monsters_ready_to_evolve_wear_the_evolve_tab()
    {
        using var w = LobbyWorld.WithMonsters(3);
        var owned = w.Save.MonstersCollection;
        // Reaching the level is followed by CheckNewEvolution, as the monster was edited directly
        // and not through play.
        owned[1].Level = owned[1].Base.EvolveLevel;
        owned[1].CheckNewEvolution();
        var final = owned[2].Base;
        while (final.NextPhase != null) final = final.NextPhase;
        // A final form that still carries the evolution flag: the flag and the level both say
        // ready, yet with no next phase the card must not wear the tab.
        owned[2] = new Monster { Base = final, Level = final.EvolveLevel, HasNewEvolution = true };

        Assert.True(w.Click("CollectionButton"));
        w.Host.Step();
        // Looked up by monster, so the expected values follow the collection and not the order of
        // the cards.
        var marked = w.CollectionCards().ToDictionary(c => c.MyMonster!, c => c._evolveMark!.ActiveSelf);
        Assert.Equal([false, true, false], owned.Select(m => marked[m]));
    }

    [Fact]
    public void A_final_form_says_so_instead_of_an_evolution_level()
    {
        using var w = LobbyWorld.WithMonsters(1);
        var monster = w.Save.MonstersCollection[0];
        while (monster.Base.NextPhase != null) monster.Base = monster.Base.NextPhase;
        w.OpenDetails(monster);

        Assert.Equal(Texts.Detail.FinalForm, w.Host.ReadLabel("MonsterDetail/Side/EvolveLine/EvolveCaption"));
        Assert.Equal("", w.Host.ReadLabel("MonsterDetail/Side/EvolveLine/EvolveLevel"));
    }

    [Fact]
    public void The_details_show_every_stat_and_one_slot_per_move()
    {
        using var w = LobbyWorld.WithMonsters(1);
        var monster = w.Save.MonstersCollection[0];
        w.OpenDetails(monster);

        string Read(string stat) => w.Host.ReadLabel($"MonsterDetail/Side/Stats/{stat}/Value");
        // The names below must stay in the same order as the values above, since the two lists are
        // compared position by position.
        Assert.Equal(
            [monster.MaxHp, monster.MaxStamina, monster.Attack, monster.Defense, monster.MgAttack, monster.MgDefense],
            new[] { "HP", "Stamina", "Attack", "Defense", "MgAttack", "MgDefense" }.Select(s => int.Parse(Read(s))));
        Assert.Equal(Texts.Common.LevelNumber(monster.Base.EvolveLevel), w.Host.ReadLabel("MonsterDetail/Side/EvolveLine/EvolveLevel"));
        // The screen has four fixed slots, and those without a move are hidden; a monster with two
        // moves leaves two active.
        var slots = Enumerable.Range(1, 4).Select(i => w.Host.Get("MonsterDetail/Side/Moves/Move" + i)).ToArray();
        Assert.Equal(monster.Moves.Count, slots.Count(s => s.ActiveSelf));
        Assert.Equal(monster.Moves.Select(m => m.Base.Name), slots.Where(s => s.ActiveSelf).Select(s => s.Transform.Find("MoveName")!.SceneObject.GetComponent<Label>()!.Text));
        // Exactly one model may hang under the detail camera, and it must be this monster's.
        var model = Assert.Single(w.Host.Get("MonsterDetailCamera").Transform.Children);
        Assert.Equal(monster.Base.MonsterModel!.Name, model.SceneObject.Name);
    }

    [Fact]
    public void Dragging_sideways_over_the_stage_model_turns_it_only_while_the_stage_is_shown()
    {
        // This drag passes over a model in the scene, so the devices are given the main camera's
        // ray for turning a screen point into a direction.
        using var w = LobbyWorld.WithMonsters(1, devices: d => d with { ScreenRay = Camera.MainScreenRay });
        var holder = SceneObject.FindWithTag(GameController.MonsterControllerTag)!.Transform;
        // Drags the pointer 100 pixels to the right and returns how far the holder turned about
        // its vertical axis, in degrees and with its sign. Press, move and release each get their
        // own frame, so the move is seen while the button is down and the next call starts with it
        // up.
        float Drag()
        {
            var before = holder.LocalRotation;
            var centre = new System.Numerics.Vector2(Screen.Width / 2f, Screen.Height * 0.6f);
            InputInjector.MovePointer(centre);
            InputInjector.PressPointer();
            w.Host.Step();
            InputInjector.MovePointer(centre + new System.Numerics.Vector2(100f, 0f));
            w.Host.Step();
            InputInjector.ReleasePointer();
            w.Host.Step();
            // Undoing the old rotation leaves the turn alone. For a turn of t about Y, the
            // quaternion has Y = sin(t/2) and W = cos(t/2), so twice their Atan2 gives t back.
            var turn = System.Numerics.Quaternion.Conjugate(before) * holder.LocalRotation;
            return 2f * MathF.Atan2(turn.Y, turn.W) / MathUtil.Deg2Rad;
        }

        // 100 pixels are 10 units of "Mouse X"; at 30 that is 10 × 30 × −0.017453292 degrees.
        Assert.Equal(10f * 30f * -0.017453292f, Drag(), 3);
        Assert.True(w.Click("CollectionButton"));
        // The same drag with the collection open must leave the holder where it was.
        Assert.Equal(0f, Drag(), 3);
    }
}
