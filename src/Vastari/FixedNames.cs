using System.Diagnostics.CodeAnalysis;

// Names the game's design fixes, kept against the naming rules: authored content, the tools and the people who
// know the design find each member by exactly this name. New code follows the rules in .editorconfig.
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:PlaceObject.IsSelected", Justification = "Named by the design.")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:PlaceObject.IsLocked", Justification = "Named by the design.")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:PlaceObject.OverlayText", Justification = "Named by the design.")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:PlacementRotation.placementObject", Justification = "Named by the design.")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Vastari.SoundController._saveFolderName", Justification = "Named by the design.")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Vastari.SoundController._saveFileName", Justification = "Named by the design.")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Vastari.BattleSystem.state", Justification = "Named by the design.")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Vastari.BattleSystem.endBattleExp", Justification = "Named by the design.")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Vastari.BattleSystem.currentMove", Justification = "Named by the design.")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Vastari.BattleSystem.playerParty", Justification = "Named by the design.")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Vastari.AnimationBase.animator", Justification = "Named by the design.")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Vastari.BattleParticles.effect", Justification = "Named by the design.")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Vastari.BattleParticles.projectilPos", Justification = "Named by the design.")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~M:Effects.displayFx~System.Collections.IEnumerator", Justification = "Named by the design.")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Projectil.rb", Justification = "Named by the design.")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~F:Vastari.ScreenInfoUpate.bagItem", Justification = "Named by the design.")]
[assembly: SuppressMessage("Style", "IDE1006", Scope = "member", Target = "~P:Vastari.Monster._isCritical", Justification = "Named by the design.")]
