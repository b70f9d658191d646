namespace Kestrune.Engine.Device;

/// <summary>What a <see cref="ReachabilityVerifier"/> knows about its server.</summary>
public enum ReachabilityStatus { Offline, PendingVerification, Error, Mismatch, NetVerified }
