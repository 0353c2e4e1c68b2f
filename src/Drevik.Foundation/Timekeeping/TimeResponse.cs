using Newtonsoft.Json;

namespace Drevik.Foundation.Timekeeping;

/// <summary>The time server's answer.</summary>
internal sealed record TimeResponse([property: JsonProperty("epoch_seconds")] long EpochSeconds);
