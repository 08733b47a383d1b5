import { randomInt } from 'node:crypto';

const SEED_LIMIT = 2 ** 31;

/** Two seats, and the seed and sides of the match played in them. */
export class Room {
  members = [];
  /** The timer that ends a password room nobody has entered. */
  expiry;
  /** The timer that ends a random pairing whose members do not both start in time. */
  deadline;
  /** Members who asked for the game start, who sent a command, and who saw the game end. */
  askedStart = new Set();
  started = new Set();
  finished = new Set();
  seed = randomInt(SEED_LIMIT);
  #firstMemberSide = randomInt(2);

  /** A room made by random matching has no password. */
  constructor({ id, gameName, gameParams, password }) {
    this.id = id;
    this.gameName = gameName;
    this.gameParams = gameParams;
    this.password = password;
  }

  get isFull() {
    return this.members.length === 2;
  }

  get isRandom() {
    return this.password === undefined;
  }

  /** Both members have sent a command: neither is a seat that someone holds without playing. */
  get hasBegun() {
    return this.started.size === 2;
  }

  /** 0 plays Dark and moves first; 1 plays Light. */
  sideOf(member) {
    return this.members.indexOf(member) ^ this.#firstMemberSide;
  }

  /** Sends to both members in one step, which is what gives them one and the same order. */
  broadcast(event, payload) {
    for (const member of this.members) member.emit(event, payload);
  }
}
