namespace NIRK.Ravok.Game;

/// <summary>Marks an object as the view of an enemy's mechanic. It has no behaviour.</summary>
public sealed class EnemyMechanicView : Component;

/// <summary>Marks an object as the view of an enemy's super move. It has no behaviour.</summary>
public sealed class SuperEnemyMechanicView : Component;

/// <summary>Marks the parent of the mechanics' views. It has no behaviour.</summary>
public sealed class EnemyMechanicsFactory : Component;
