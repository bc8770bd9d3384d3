/*
 * Gives the timed-event side of the balance editor its component types: popup, expressions,
 * parameters, conditions and outcomes. Each is a sealed, empty Component, so it adds to a scene
 * object a type to be found by, and no state or order of calls ties them together.
 */
namespace NIRK.Ravok.Game;

// The frame of a balance editor without working screens: timed events.

public sealed class EditTimedEventPopup : Component;

public sealed class EditTimedEventExpressionView : Component;

public sealed class ExpressionConditionItemView : Component;

public sealed class EditTimedEventFreeFormParamView : Component;

public sealed class EditTimedEventParamView : Component;

public sealed class EditTimedEventListParamView : Component;

public sealed class EditTimedEventParametrizableView : Component;

public sealed class EditTimedEventConditionsView : Component;

public sealed class EditTimedEventConditionView : Component;

public sealed class EditTimedEventExpressionConditionView : Component;

public sealed class EditTimedEventParametrizableConditionView : Component;

public sealed class EditTimedEventMainExpressionView : Component;

public sealed class EditTimedEventOutcomesView : Component;

public sealed class EditTimedEventOutcomeView : Component;
