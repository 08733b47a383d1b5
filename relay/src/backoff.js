/**
 * Failures that are forgiven one per interval. While fewer than the free ones are held against a player, nothing
 * happens; past them each failure closes the door for a wait that doubles, up to the longest.
 */
export class Backoff {
  #settings;
  #failures = 0;
  #at = 0;
  #opensAt = -Infinity;

  constructor({ free, forgiveMs, firstWaitMs, longestWaitMs }) {
    this.#settings = { free, forgiveMs, firstWaitMs, longestWaitMs };
  }

  isOpen(now) {
    return now >= this.#opensAt;
  }

  /** When the door opens again; in the past once it is open. */
  get opensAt() {
    return this.#opensAt;
  }

  fail(now) {
    const { free, firstWaitMs, longestWaitMs } = this.#settings;
    this.#failures = this.failuresAt(now) + 1;
    this.#at = now;
    const excess = this.#failures - free;
    if (excess > 0) this.#opensAt = now + Math.min(firstWaitMs * 2 ** (excess - 1), longestWaitMs);
  }

  /** Nothing is held against the player any more, so the record can go. */
  isSettled(now) {
    return this.failuresAt(now) === 0 && this.isOpen(now);
  }

  /** Failures still held against the player. */
  failuresAt(now) {
    return Math.max(0, this.#failures - (now - this.#at) / this.#settings.forgiveMs);
  }
}

/** A back-off for each key, dropping the records of keys that nothing is held against. */
export class BackoffTable {
  #settings;
  #byKey = new Map();
  #prunedAt = 0;

  constructor(settings) {
    this.#settings = settings;
  }

  get size() {
    return this.#byKey.size;
  }

  isOpen(key, now) {
    return this.#byKey.get(key)?.isOpen(now) ?? true;
  }

  opensAt(key) {
    return this.#byKey.get(key)?.opensAt ?? -Infinity;
  }

  failuresAt(key, now) {
    return this.#byKey.get(key)?.failuresAt(now) ?? 0;
  }

  fail(key, now) {
    let backoff = this.#byKey.get(key);
    if (!backoff) {
      this.#prune(now);
      backoff = new Backoff(this.#settings);
      this.#byKey.set(key, backoff);
    }
    backoff.fail(now);
  }

  // At most once per forgiveness interval, so that a crowd of addresses costs one pass a minute, not one per failure.
  #prune(now) {
    if (now - this.#prunedAt < this.#settings.forgiveMs) return;
    this.#prunedAt = now;
    for (const [key, backoff] of this.#byKey) if (backoff.isSettled(now)) this.#byKey.delete(key);
  }
}

/**
 * A back-off for each player and one for each address, which every player from it shares, so that fresh connections
 * do not buy fresh tries. A player's door is open when both are.
 */
export class SharedBackoff {
  #playerSettings;
  #byAddress;

  constructor({ free, addressFree, ...timing }) {
    this.#playerSettings = { free, ...timing };
    this.#byAddress = new BackoffTable({ free: addressFree, ...timing });
  }

  /** Addresses that something is still held against. */
  get addressesHeld() {
    return this.#byAddress.size;
  }

  forPlayer(address) {
    const own = new Backoff(this.#playerSettings);
    const byAddress = this.#byAddress;
    return {
      address,
      opensAt: () => Math.max(own.opensAt, byAddress.opensAt(address)),
      // Nothing is held against the player nor their address, not even a failure that is still free.
      isClean: (now) => own.failuresAt(now) === 0 && byAddress.failuresAt(address, now) === 0,
      isOpen: (now) => own.isOpen(now) && byAddress.isOpen(address, now),
      // The player's own part, whatever their address is held to.
      isOwnOpen: (now) => own.isOpen(now),
      ownFailuresAt: (now) => own.failuresAt(now),
      fail: (now) => {
        own.fail(now);
        byAddress.fail(address, now);
      },
    };
  }
}
