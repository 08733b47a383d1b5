/** Counts the connections open from each address, so that no one address can take every seat the relay has. */
export class Crowd {
  #limit;
  #openByAddress = new Map();

  constructor(limit) {
    this.#limit = limit;
  }

  /** Addresses with a connection open. */
  get size() {
    return this.#openByAddress.size;
  }

  /** Counts one more connection from the address, unless it already has as many as it may. */
  enter(address) {
    const open = this.#openByAddress.get(address) ?? 0;
    if (open >= this.#limit) return false;
    this.#openByAddress.set(address, open + 1);
    return true;
  }

  leave(address) {
    const open = this.#openByAddress.get(address) ?? 0;
    if (open > 1) this.#openByAddress.set(address, open - 1);
    else this.#openByAddress.delete(address);
  }
}
