namespace Dwellmend.Game;

// TODO: incomplete
public enum PurchaseFailureReason { Unknown }
