import { Backoff, BackoffTable } from './backoff.js';

/**
 * Counts wrong room entries per connection and per address. While either is made to wait, an entry is not even
 * checked: it gets the answer of a wrong password, so a sweep learns nothing from it.
 */
export class EntryGuard {
  #limits;
  #byAddress;

  constructor(limits) {
    this.#limits = limits;
    this.#byAddress = new BackoffTable(backoffSettings(limits, limits.addressEntryTries));
  }

  /** Addresses that something is still held against. */
  get addressesHeld() {
    return this.#byAddress.size;
  }

  forPlayer(address) {
    const own = new Backoff(backoffSettings(this.#limits, this.#limits.entryTries));
    const byAddress = this.#byAddress;
    return {
      mayTry: (now) => own.isOpen(now) && byAddress.isOpen(address, now),
      failed: (now) => {
        own.fail(now);
        byAddress.fail(address, now);
      },
    };
  }
}

function backoffSettings(limits, free) {
  return {
    free,
    forgiveMs: limits.entryForgiveSeconds * 1000,
    firstWaitMs: limits.entryFirstWaitSeconds * 1000,
    longestWaitMs: limits.entryLongestWaitSeconds * 1000,
  };
}
